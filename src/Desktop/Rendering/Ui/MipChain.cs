using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Anvilmarch.Desktop;

/// <summary>
/// A picture of four bytes a pixel followed by each of its halvings down to a single pixel, laid end to end as the card
/// takes them. A level is filtered from the one above it as the card's own halving does: on even sides each pixel is the
/// mean of the two by two above it.
/// </summary>
/// <remarks>
/// Without a graphics card, asking the card to halve a picture waits for all that the frame has drawn so far and then
/// draws each level in turn; halving here, on every core at once, takes a fraction of that.
/// </remarks>
internal sealed unsafe class MipChain : IDisposable
{
    private const int BytesPerPixel = 4;

    /// <summary>Rows below this are halved on the calling thread, where handing them out would cost more.</summary>
    private const int RowsWorthSharing = 64;

    private readonly byte* pixels;

    /// <param name="rowBytes">From one row of <paramref name="source"/> to the next.</param>
    public MipChain(byte* source, int width, int height, int rowBytes)
    {
        var sizes = new List<(int Width, int Height)> { (width, height) };
        while (sizes[^1] is var (w, h) && (w > 1 || h > 1))
            sizes.Add((Math.Max(1, w / 2), Math.Max(1, h / 2)));
        Levels = sizes.Count;

        var bytes = sizes.Sum(size => (long)size.Width * size.Height * BytesPerPixel);
        pixels = (byte*)NativeMemory.Alloc((nuint)bytes);
        var rowLength = width * BytesPerPixel;
        for (var y = 0; y < height; y++)
        {
            var row = new Span<byte>(source + (long)y * rowBytes, rowLength);
            row.CopyTo(new Span<byte>(pixels + (long)y * rowLength, rowLength));
        }

        var level = pixels;
        for (var i = 1; i < sizes.Count; i++)
        {
            var next = level + (long)sizes[i - 1].Width * sizes[i - 1].Height * BytesPerPixel;
            Halve(level, sizes[i - 1], next, sizes[i]);
            level = next;
        }
    }

    public int Levels { get; }

    /// <summary>All the levels, the largest first.</summary>
    public void* Pixels => pixels;

    public void Dispose() => NativeMemory.Free(pixels);

    private static void Halve(byte* from, (int Width, int Height) fromSize, byte* to, (int Width, int Height) toSize)
    {
        var columns = Samples(fromSize.Width, toSize.Width);
        var rows = Samples(fromSize.Height, toSize.Height);
        if (toSize.Height < RowsWorthSharing)
        {
            for (var y = 0; y < toSize.Height; y++)
                HalveRow(from, fromSize.Width, to + (long)y * toSize.Width * BytesPerPixel, columns, rows[y]);
            return;
        }

        var (source, target) = ((nint)from, (nint)to);
        Parallel.For(0, toSize.Height, y =>
            HalveRow((byte*)source, fromSize.Width, (byte*)target + (long)y * toSize.Width * BytesPerPixel, columns, rows[y]));
    }

    /// <summary>
    /// Where each pixel of the smaller side takes its colour from: its centre, carried to the larger side, lies between two
    /// pixels there. On an even side that is halfway between a pair; on an odd one the weights shift along the row.
    /// </summary>
    private static Sample[] Samples(int from, int to)
    {
        var samples = new Sample[to];
        for (var i = 0; i < to; i++)
        {
            var at = (i + 0.5f) * from / to - 0.5f;
            var first = (int)MathF.Floor(at);
            samples[i] = new Sample(Math.Clamp(first, 0, from - 1), Math.Clamp(first + 1, 0, from - 1), at - first);
        }
        return samples;
    }

    // A page is halved a handful of times a run, too few for the compiler's second pass.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void HalveRow(byte* from, int fromWidth, byte* row, Sample[] columns, Sample along)
    {
        var upper = from + (long)along.First * fromWidth * BytesPerPixel;
        var lower = from + (long)along.Second * fromWidth * BytesPerPixel;
        for (var x = 0; x < columns.Length; x++)
        {
            var (left, right, share) = (columns[x].First * BytesPerPixel, columns[x].Second * BytesPerPixel, columns[x].Share);
            for (var channel = 0; channel < BytesPerPixel; channel++)
            {
                var top = float.Lerp(upper[left + channel], upper[right + channel], share);
                var bottom = float.Lerp(lower[left + channel], lower[right + channel], share);
                row[x * BytesPerPixel + channel] = (byte)(float.Lerp(top, bottom, along.Share) + 0.5f);
            }
        }
    }

    /// <summary>Two neighbouring pixels of the larger side, and how much of the second is taken.</summary>
    private readonly record struct Sample(int First, int Second, float Share);
}
