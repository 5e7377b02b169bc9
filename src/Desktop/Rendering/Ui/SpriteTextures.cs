using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>
/// The pages of the atlas as textures with their alpha multiplied in. Pages are decoded in the background from the start;
/// the pages that a frame shows first are given their smaller copies side by side and handed to the card before it is
/// drawn, and a page wanted before its turn is decoded there and then.
/// </summary>
public sealed class SpriteTextures : IDisposable
{
    private readonly SpriteAtlas atlas;
    private readonly Dictionary<int, Texture2D> pages = [];
    private readonly PagesAhead<PageImage> waiting;
    private readonly HashSet<Sprite> opaque = [];

    /// <summary>The pages that hold one picture of the whole screen, which only a panel over everything shows.</summary>
    private readonly HashSet<int> screens;

    // Reused from frame to frame.
    private readonly List<int> wanted = [];
    private readonly HashSet<int> shown = [];
    private readonly List<int> unshown = [];
    private PageImage?[] decoded = [];

    public SpriteTextures(SpriteAtlas atlas)
    {
        this.atlas = atlas;
        var numbers = atlas.Sprites.Select(sprite => sprite.Page).Distinct().ToList();
        var screenArea = Device.ScreenSize.X * Device.ScreenSize.Y;
        screens = [.. atlas.Sprites.GroupBy(sprite => sprite.Page)
            .Where(page => page.Count() == 1 && page.Single().Width * page.Single().Height >= screenArea / 2)
            .Select(page => page.Key)];
        // Every page may wait decoded, in as much memory as the card holds without the smaller copies: with fewer,
        // the first opening of a panel waited for a decoding.
        waiting = new PagesAhead<PageImage>(numbers, Decode);
    }

    public Texture2D Page(int number)
    {
        if (!pages.TryGetValue(number, out var page))
            pages[number] = page = Upload(number, waiting.Take(number));
        return page;
    }

    /// <summary>
    /// Readies the pages that the items show, decoding those not decoded yet side by side, and lets go a picture of the
    /// whole screen that they no longer show: it is decoded again when next wanted. Of the pages of what lies
    /// <paramref name="beneath"/> them, perhaps out of sight, one at most is readied in a frame, ahead of its showing.
    /// </summary>
    public void Prepare(ReadOnlySpan<UiDrawItem> items, ReadOnlySpan<UiDrawItem> beneath = default)
    {
        wanted.Clear();
        shown.Clear();
        foreach (var item in items)
        {
            if (item.Sprite is { } sprite && shown.Add(sprite.Page) && !pages.ContainsKey(sprite.Page))
                wanted.Add(sprite.Page);
        }
        var ahead = wanted.Count + 1;
        foreach (var item in beneath)
        {
            if (item.Sprite is { } sprite && shown.Add(sprite.Page) && !pages.ContainsKey(sprite.Page) && wanted.Count < ahead)
                wanted.Add(sprite.Page);
        }
        LetGoUnshownScreens();
        if (wanted.Count == 0)
            return;

        // A picture of the whole screen is by far the largest page, and is held twice while it is handed over: the
        // memory that both heaps keep unused is given back first, in a frame that its decoding makes long anyway. It
        // was the peak of a session through the chapters, at each loading panel.
        if (wanted.Exists(screens.Contains))
            FreedMemory.GiveBack();

        if (decoded.Length < wanted.Count)
            decoded = new PageImage?[wanted.Count];
        waiting.Take(wanted, decoded);
        try
        {
            Parallel.For(0, wanted.Count, index => decoded[index]!.Shrink());
            for (var index = 0; index < wanted.Count; index++)
            {
                var image = decoded[index]!;
                decoded[index] = null;
                pages[wanted[index]] = Upload(wanted[index], image);
            }
        }
        finally
        {
            // Should one fail, the pages after it are let go too.
            for (var index = 0; index < wanted.Count; index++)
            {
                decoded[index]?.Dispose();
                decoded[index] = null;
            }
        }
    }

    /// <summary>Whether every pixel of the sprite is solid, so that nothing under it shows.</summary>
    public bool IsOpaque(Sprite sprite)
    {
        Page(sprite.Page);
        return opaque.Contains(sprite);
    }

    /// <summary>Texture coordinates: Min is at the sprite's bottom left corner, Max at its top right.</summary>
    public Box2 UvsOf(Sprite sprite)
    {
        var size = Page(sprite.Page).Dimensions;
        var texels = new Box2(sprite.X, sprite.Y + sprite.Height, sprite.X + sprite.Width, sprite.Y);
        return new Box2(texels.Min / size, texels.Max / size);
    }

    public void Dispose()
    {
        foreach (var page in pages.Values)
            Raylib.UnloadTexture(page);
        pages.Clear();
        waiting.Dispose();
    }

    /// <summary>
    /// Whether the screen is drawn at more than 1/√2 of its laid-out size, where sampling the nearest level picks the
    /// page itself, not its first smaller copy.
    /// </summary>
    private static bool IsDrawnNearFullSize =>
        Viewport.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()).Height > Device.ScreenSize.Y * MathF.Sqrt(0.5f);

    private PageImage Decode(int number) =>
        PageImage.Decode(atlas.PagePath(number), atlas.Sprites.Where(sprite => sprite.Page == number));

    private void LetGoUnshownScreens()
    {
        unshown.Clear();
        foreach (var number in screens)
        {
            if (pages.ContainsKey(number) && !shown.Contains(number))
                unshown.Add(number);
        }
        foreach (var number in unshown)
        {
            Raylib.UnloadTexture(pages[number]);
            pages.Remove(number);
            waiting.GiveBack(number);
        }
    }

    private unsafe Texture2D Upload(int number, PageImage image)
    {
        using (image)
        {
            opaque.UnionWith(image.Opaque);
            // Drawn near its own size, a picture of the whole screen would never be read from its smaller copies, which
            // would only take a quarter more memory; it is handed over again, so judged again, each time it is shown.
            var isWhole = screens.Contains(number) && IsDrawnNearFullSize;
            var picture = image.AsImage();
            if (isWhole)
                picture.Mipmaps = 1;
            else
                image.Shrink();
            var texture = Raylib.LoadTextureFromImage(picture);
            if (texture.Id == 0)
                throw new InvalidDataException($"The sprite page {number} could not be handed to the card.");
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            // One level, not a blend of two: it is sharper, and half the work without a graphics card.
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER,
                isWhole ? Rlgl.TEXTURE_FILTER_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }
}
