namespace Anvilmarch.Engine;

/// <summary>The keys of one channel of one node. Key times are shares of the clip's length, from 0 to 1.</summary>
public sealed record ClipTrack(string Path, ClipChannel Channel, (float At, Vector3 Value)[] Keys, bool Eased)
{
    public Vector3 ValueAt(float share)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].At <= share)
            next++;
        if (next == 0)
            return Keys[0].Value;

        var from = Keys[next - 1];
        if (next == Keys.Length || Channel == ClipChannel.Active)
            return from.Value;

        var progress = (share - from.At) / (Keys[next].At - from.At);
        return Vector3.Lerp(from.Value, Keys[next].Value, Eased ? progress * progress * (3 - 2 * progress) : progress);
    }
}
