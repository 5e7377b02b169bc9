/*
 * Keeps a cursor in the current row and starts a new row, below the tallest picture of the last,
 * when the width runs out.
 */
namespace Anvilmarch.Engine;

/// <summary>Hands out places on a texture, left to right in rows.</summary>
public sealed class ShelfPacker(int pageWidth, int pageHeight)
{
    private int left;
    private int top;
    private int shelfHeight;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // On a page 100 wide, a 60 by 20 picture goes to (0, 0) and a 50 by 30 one to (0, 20).
        if (left + width > pageWidth)
            (left, top, shelfHeight) = (0, top + shelfHeight, 0);
        (x, y) = (left, top);
        if (width > pageWidth || top + height > pageHeight)
            return false;

        left += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }

    public void Clear() => (left, top, shelfHeight) = (0, 0, 0);
}
