namespace Anvilmarch.Desktop;

/// <summary>
/// A picture in RGBA bytes followed by each of its smaller levels down to a single pixel, as the card takes them in one
/// upload. Each level is sampled from the one above at its pixels' centres, as the driver's own blit would, but on any
/// thread: without a graphics card the driver's way holds a frame up for a tenth of a second.
/// </summary>
internal sealed class MipChain
{
    private const int Channels = 4;

    public MipChain(ReadOnlySpan<byte> top, int width, int height)
    {
        (Width, Height) = (width, height);
        var (levels, size) = (1, width * height);
        for (var (w, h) = (width, height); w > 1 || h > 1; levels++)
        {
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
            size += w * h;
        }

        Levels = levels;
        Pixels = new byte[Channels * size];
        top[..(Channels * width * height)].CopyTo(Pixels);
        var (from, fromWidth, fromHeight) = (0, width, height);
        for (var level = 1; level < levels; level++)
        {
            var to = from + Channels * fromWidth * fromHeight;
            var (toWidth, toHeight) = (Math.Max(1, fromWidth / 2), Math.Max(1, fromHeight / 2));
            Shrink(Pixels.AsSpan(from, to - from), fromWidth, fromHeight, Pixels.AsSpan(to, Channels * toWidth * toHeight), toWidth, toHeight);
            (from, fromWidth, fromHeight) = (to, toWidth, toHeight);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public int Levels { get; }

    public byte[] Pixels { get; }

    /// <summary>Bilinear samples at the centres of the smaller level's pixels, which for even sizes is the mean of four.</summary>
    private static void Shrink(ReadOnlySpan<byte> source, int width, int height, Span<byte> target, int toWidth, int toHeight)
    {
        for (var y = 0; y < toHeight; y++)
        {
            var (top, bottom, down) = Taps((y + 0.5f) * height / toHeight - 0.5f, height);
            for (var x = 0; x < toWidth; x++)
            {
                var (left, right, across) = Taps((x + 0.5f) * width / toWidth - 0.5f, width);
                var (upperLeft, upperRight) = (Channels * (top * width + left), Channels * (top * width + right));
                var (lowerLeft, lowerRight) = (Channels * (bottom * width + left), Channels * (bottom * width + right));
                for (var channel = 0; channel < Channels; channel++)
                {
                    var upper = float.Lerp(source[upperLeft + channel], source[upperRight + channel], across);
                    var lower = float.Lerp(source[lowerLeft + channel], source[lowerRight + channel], across);
                    target[Channels * (y * toWidth + x) + channel] = (byte)MathF.Round(float.Lerp(upper, lower, down));
                }
            }
        }
    }

    private static (int Near, int Far, float Weight) Taps(float position, int size)
    {
        var near = (int)MathF.Floor(position);
        return (Math.Clamp(near, 0, size - 1), Math.Clamp(near + 1, 0, size - 1), position - near);
    }
}
