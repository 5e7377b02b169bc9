using System.Collections.Concurrent;
using SkiaSharp;

namespace Anvilmarch.Tests;

/// <summary>How the pages of the atlas are decoded before the card is given them.</summary>
public sealed class SpritePageTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string folder = Directory.CreateTempSubdirectory("anvilmarch-pages-").FullName;
    private readonly ConcurrentQueue<int> decodes = new();
    private readonly ConcurrentBag<int> disposed = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void At_most_a_few_pages_wait_decoded_and_each_page_is_decoded_once_until_it_is_given_back()
    {
        using var pages = new PagesAhead<Decoded>(Enumerable.Range(0, 6), ahead: 2, Decode);
        Assert.Equal([0, 1], DecodesWhenStill(2));

        // One taken before its turn is decoded there and then; taking a page makes room for the next in order.
        Assert.Equal(4, pages.Take(4).Number);
        Assert.Equal(0, pages.Take(0).Number);
        Assert.Equal([0, 1, 2, 4], DecodesWhenStill(4));

        var into = new Decoded?[4];
        pages.Take([1, 2, 3, 5], into);
        Assert.Equal([1, 2, 3, 5], into.Select(page => page!.Number));
        Assert.Equal([0, 1, 2, 3, 4, 5], DecodesWhenStill(6));
        Assert.False(pages.IsWaiting(3));
        Assert.Throws<InvalidDataException>(() => pages.Take(3));

        // A page given back is decoded again when it is next taken, not ahead.
        pages.GiveBack(4);
        Assert.True(pages.IsWaiting(4));
        Assert.Equal(6, DecodesWhenStill(6).Length);
        Assert.Equal(4, pages.Take(4).Number);
        Assert.Equal(7, decodes.Count);
        Assert.Throws<InvalidOperationException>(() => { pages.GiveBack(1); pages.GiveBack(1); });
    }

    [Fact]
    public void Pages_decoded_ahead_and_never_taken_are_freed_with_the_rest()
    {
        var pages = new PagesAhead<Decoded>([3, 7, 9], ahead: 2, Decode);
        Assert.Equal([3, 7], DecodesWhenStill(2));

        pages.Dispose();

        Assert.True(SpinWait.SpinUntil(() => disposed.Count == 2, Patience));
        Assert.Equal([3, 7], disposed.Order());
    }

    [Fact]
    public void A_page_is_decoded_with_each_smaller_copy_the_rounded_mean_of_two_by_two_pixels_of_the_one_before()
    {
        // Five by three pixels: a solid sprite in the first two columns, and one with a clear pixel beside it.
        var path = WritePage(5, 3, (x, y) => x == 4 && y == 2
            ? SKColors.Transparent
            : new SKColor((byte)(40 * x + 3), (byte)(70 * y + 1), (byte)(x * y), 255));
        Sprite[] sprites = [new("solid", 0, 0, 0, 2, 3), new("clear_corner", 0, 2, 0, 3, 3)];

        using var page = PageImage.Decode(path, sprites);
        page.Shrink();

        Assert.Equal((5, 3, 3), (page.Width, page.Height, page.Levels));
        Assert.Equal(4 * (15 + 2 + 1), page.Bytes);
        Assert.Equal(["solid"], page.Opaque.Select(sprite => sprite.Name));
        Assert.Equal([123, 71, 3, 255], page.Pixel(0, 3, 1).ToArray());
        Assert.Equal([0, 0, 0, 0], page.Pixel(0, 4, 2).ToArray());
        // The last odd column and row are left out of the level below.
        Assert.Equal([23, 36, 0, 255], page.Pixel(1, 0, 0).ToArray());
        Assert.Equal([103, 36, 1, 255], page.Pixel(1, 1, 0).ToArray());
        // A side of one pixel is kept, its one row taken twice.
        Assert.Equal([63, 36, 1, 255], page.Pixel(2, 0, 0).ToArray());
        Assert.Throws<ArgumentOutOfRangeException>(() => page.Pixel(1, 2, 0).ToArray());

        var notAPicture = Path.Combine(folder, "page1.png");
        File.WriteAllText(notAPicture, "not a picture");
        Assert.Throws<InvalidDataException>(() => PageImage.Decode(notAPicture, []));
    }

    private Decoded Decode(int number)
    {
        decodes.Enqueue(number);
        return new Decoded(number, disposed);
    }

    /// <summary>The pages decoded so far, once no more are decoded.</summary>
    private int[] DecodesWhenStill(int count)
    {
        Assert.True(SpinWait.SpinUntil(() => decodes.Count >= count, Patience));
        // Time for one more to be decoded, if one wrongly were.
        Thread.Sleep(200);
        return [.. decodes.Order()];
    }

    private string WritePage(int width, int height, Func<int, int, SKColor> color)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                bitmap.SetPixel(x, y, color(x, y));
        }
        var path = Path.Combine(folder, "page0.png");
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }

    private sealed record Decoded(int Number, ConcurrentBag<int>? Disposed = null) : IDisposable
    {
        public void Dispose() => Disposed?.Add(Number);
    }
}
