/*
 * Tests PagesAhead, which decodes pages in the background and hands each to one taker, and
 * PageImage, which decodes a picture and builds its smaller copies. The PagesAhead tests use a
 * fake page that records its number when it is decoded and when it is disposed. Since that happens
 * on other threads, the tests wait for counts and compare sorted numbers. The PageImage tests
 * write small PNG files and check exact pixel values.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Anvilmarch.Tests;

/// <summary>How the pages of the atlas are decoded before the card is given them.</summary>
public sealed class SpritePageTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string folder = Directory.CreateTempSubdirectory("anvilmarch-pages-").FullName;
    /// <summary>
    /// Both collections are concurrent because decoding and disposal can happen on background
    /// threads.
    /// </summary>
    private readonly ConcurrentQueue<int> decodes = new();
    private readonly ConcurrentBag<int> disposed = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_page_is_decoded_ahead_once_until_it_is_given_back()
    {
        using var pages = new PagesAhead<Decoded>(Enumerable.Range(0, 6), Decode);
        Assert.Equal([0, 1, 2, 3, 4, 5], DecodesWhenStill(6));

        Assert.Equal(4, pages.Take(4).Number);
        // One slot more than the pages asked for: the last must stay null.
        var into = new Decoded?[5];
        pages.Take([1, 2, 3, 5], into);
        Assert.Equal([1, 2, 3, 5, null], into.Select(page => page?.Number));
        // Still six, so taking a page that is ready does not decode it again.
        Assert.Equal(6, DecodesWhenStill(6).Length);
        Assert.False(pages.IsWaiting(3));
        // Page 3 is out with a taker, and a page can be held only once.
        Assert.Throws<InvalidDataException>(() => pages.Take(3));

        // A page given back is decoded again when it is next taken, not ahead.
        pages.GiveBack(4);
        Assert.True(pages.IsWaiting(4));
        Assert.Equal(6, DecodesWhenStill(6).Length);
        Assert.Equal(4, pages.Take(4).Number);
        // Six decoded ahead and one more for page 4 on its second taking.
        Assert.Equal(7, decodes.Count);
        // Page 1 was taken above, so the first return is accepted and the second must throw.
        Assert.Throws<InvalidOperationException>(() => { pages.GiveBack(1); pages.GiveBack(1); });
    }

    [Fact]
    public void Pages_decoded_ahead_and_never_taken_are_freed_with_the_rest()
    {
        var pages = new PagesAhead<Decoded>([3, 7, 9], Decode);
        Assert.Equal([3, 7, 9], DecodesWhenStill(3));
        Assert.Equal(9, pages.Take(9).Number);

        pages.Dispose();

        // Page 9 belongs to its taker, so only the two untaken pages are freed. The wait allows
        // for disposal that ends after Dispose returns.
        Assert.True(SpinWait.SpinUntil(() => disposed.Count == 2, Patience));
        Assert.Equal([3, 7], disposed.Order());
    }

    [Fact]
    public void A_page_that_cannot_be_decoded_fails_as_bad_data_for_each_taker_and_takes_nothing_with_it()
    {
        // Page 2 throws before Decode is called, so it is missing from the recorded decodes.
        var pages = new PagesAhead<Decoded>([1, 2, 3, 4], number => number == 2
            ? throw new InvalidDataException("page 2 is damaged")
            : Decode(number));
        // The pages after the damaged one are still decoded ahead.
        Assert.Equal([1, 3, 4], DecodesWhenStill(3));

        var into = new Decoded?[3];
        // Page 1 is good and comes before the damaged page, yet it must not be handed out: a batch
        // is taken whole or not at all.
        var failure = Assert.Throws<InvalidDataException>(() => pages.Take([1, 2, 3], into));
        Assert.Equal("page 2 is damaged", failure.Message);
        Assert.All(into, Assert.Null);
        // Nothing was taken: every page waits still, and the damaged one fails again.
        Assert.All(new[] { 1, 2, 3, 4 }, number => Assert.True(pages.IsWaiting(number)));
        Assert.Throws<InvalidDataException>(() => pages.Take(2));
        // The second 4 asks for a page that the same batch already has. The batch fails and page 4
        // goes back to waiting.
        Assert.Throws<InvalidDataException>(() => pages.Take([4, 4], into));
        Assert.True(pages.IsWaiting(4));
        Assert.Empty(disposed);

        Assert.Equal(1, pages.Take(1).Number);
        pages.Dispose();
        Assert.True(SpinWait.SpinUntil(() => disposed.Count == 2, Patience));
        Assert.Equal([3, 4], disposed.Order());
        // The failed batches put their good pages back as decoded, so none was decoded twice.
        Assert.Equal(3, decodes.Count);
    }

    [Fact]
    public void A_page_is_decoded_with_each_smaller_copy_the_rounded_mean_of_two_by_two_pixels_of_the_one_before()
    {
        // Five by three pixels: a solid sprite in the first two columns, and one with a clear pixel beside it.
        var path = WritePage(5, 3, (x, y) => x == 4 && y == 2
            ? SKColors.Transparent
            : new SKColor((byte)(40 * x + 3), (byte)(70 * y + 1), (byte)(x * y), 255));
        // The numbers after the name are page, x, y, width and height. The second sprite covers
        // columns 2 to 4 and so includes the clear pixel at (4, 2), which keeps it out of Opaque.
        Sprite[] sprites = [new("solid", 0, 0, 0, 2, 3), new("clear_corner", 0, 2, 0, 3, 3)];

        using var page = PageImage.Decode(path, sprites);
        page.Shrink();

        Assert.Equal((5, 3, 3), (page.Width, page.Height, page.Levels));
        // The levels are 5 by 3, 2 by 1 and 1 by 1 pixels, with four bytes to a pixel.
        Assert.Equal(4 * (15 + 2 + 1), page.Bytes);
        Assert.Equal(["solid"], page.Opaque.Select(sprite => sprite.Name));
        Assert.Equal([123, 71, 3, 255], page.Pixel(0, 3, 1).ToArray());
        Assert.Equal([0, 0, 0, 0], page.Pixel(0, 4, 2).ToArray());
        // The last odd column and row are left out of the level below.
        Assert.Equal([23, 36, 0, 255], page.Pixel(1, 0, 0).ToArray());
        // Red is the mean of 83 and 123, which is 103. Blue is the mean of 0, 0, 2 and 3, which is
        // 1.25 and rounds to 1.
        Assert.Equal([103, 36, 1, 255], page.Pixel(1, 1, 0).ToArray());
        // A side of one pixel is kept, its one row taken twice.
        Assert.Equal([63, 36, 1, 255], page.Pixel(2, 0, 0).ToArray());
        // The second level is two pixels wide, so x may be 0 or 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => page.Pixel(1, 2, 0).ToArray());

        var notAPicture = Path.Combine(folder, "page1.png");
        File.WriteAllText(notAPicture, "not a picture");
        Assert.Throws<InvalidDataException>(() => PageImage.Decode(notAPicture, []));
    }

    /// <summary>
    /// The first two cases pass the right and the bottom edge by one pixel. In the last, x plus
    /// width overflows to a negative number, which a plain comparison of the sum with the page
    /// width would let through.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 2, 3)]
    [InlineData(0, 1, 5, 3)]
    [InlineData(-1, 0, 2, 2)]
    [InlineData(0, 0, 2, -1)]
    [InlineData(int.MaxValue, 0, 2, 2)]
    public void A_sprite_outside_its_page_is_bad_data_naming_the_page_and_the_sprite(int x, int y, int width, int height)
    {
        var path = WritePage(5, 3, (_, _) => SKColors.White);
        // The first sprite fills the page exactly and must not be the one complained of.
        Sprite[] sprites = [new("fits", 0, 0, 0, 5, 3), new("astray", 0, x, y, width, height)];

        var failure = Assert.Throws<InvalidDataException>(() => PageImage.Decode(path, sprites));

        Assert.Contains("astray", failure.Message);
        Assert.Contains(path, failure.Message);
    }

    private Decoded Decode(int number)
    {
        decodes.Enqueue(number);
        return new Decoded(number, disposed);
    }

    /// <summary>The pages decoded so far, once no more are decoded.</summary>
    private int[] DecodesWhenStill(int count)
    {
        // Waits for at least this many. Any further decodes make the result longer, so the
        // caller's comparison fails.
        Assert.True(SpinWait.SpinUntil(() => decodes.Count >= count, Patience));
        // Time for one more to be decoded, if one wrongly were.
        Thread.Sleep(200);
        return [.. decodes.Order()];
    }

    private string WritePage(int width, int height, Func<int, int, SKColor> color)
    {
        // Unpremultiplied, so that the colours are stored as given and the expected values can be
        // worked out by hand.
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

    /// <summary>
    /// Stands in for a decoded page. Each disposal adds the number once more, so a double disposal
    /// would show in the bag.
    /// </summary>
    private sealed record Decoded(int Number, ConcurrentBag<int>? Disposed = null) : IDisposable
    {
        public void Dispose() => Disposed?.Add(Number);
    }
}
