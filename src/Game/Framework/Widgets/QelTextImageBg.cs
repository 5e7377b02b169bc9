/*
 * Refits itself on every update, so a change to the text or to the offsets needs no call.
 */
namespace Anvilmarch.Game;

/// <summary>A background that keeps itself sized around a text.</summary>
public sealed class QelTextImageBg : Component
{
    private const float Margin = 10;

    public UiText targetTxt = null!;
    public float diffX;
    public float diffY;

    protected override void OnUpdate()
    {
        // A text of 100 by 20 with diffX 20 and diffY 0 gives 130 by 30, with the text placed at
        // (10, 15).
        var size = targetTxt.Object.Require<UiRect>().Size + new Vector2(diffX + Margin, diffY + Margin);
        Object.Require<UiRect>().Size = size;
        targetTxt.Object.LocalPosition = new Vector3(diffX / 2, size.Y / 2, 0);
    }
}
