/*
 * Registers the interface's fonts and its grey and blur materials under path-like keys, such as
 * "Fonts/RoundedJapanese". Labels take DefaultFont straight from the static field, the same
 * instance that Register adds.
 */
namespace Anvilmarch.Content;

/// <summary>The fonts and materials of the interface.</summary>
public sealed class UiAssets : IContentModule
{
    // No rounded face that is widely packaged is heavy enough, so each is thickened, which also rounds its corners.
    private static readonly FontFamily Latin = new("Quicksand", Embolden: 0.042f);
    private static readonly FontFamily[] Fallbacks =
        [new("Arial Rounded MT Bold"), new("Noto Sans", Embolden: 0.016f), new("Noto Sans Thai", Embolden: 0.012f)];

    /// <summary>
    /// Must stay below Latin and Fallbacks: static fields are initialised in textual order, and
    /// spreading a null Fallbacks would throw.
    /// </summary>
    public static readonly FontAsset DefaultFont = new("Rounded", [Latin, .. Fallbacks]);

    public void Register(AssetLibrary assets)
    {
        FontAsset[] fonts =
        [
            DefaultFont,
            EastAsian("RoundedChinese", "Noto Sans CJK SC", "zh-Hans"),
            EastAsian("RoundedTraditional", "Noto Sans CJK TC", "zh-Hant"),
            EastAsian("RoundedJapanese", "Noto Sans CJK JP", "ja"),
            EastAsian("RoundedKorean", "Noto Sans CJK KR", "ko"),
        ];
        foreach (var font in fonts)
            assets.Add($"Fonts/{font.Name}", font);

        assets.Add("Materials/GrayMat", new SurfaceMaterial(UiShaders.Grey));
        assets.Add("Materials/GaussianBlurMat", new SurfaceMaterial(UiShaders.Blur));
    }

    /// <summary>
    /// Chinese and Japanese share code points but draw many of them differently, hence a family and
    /// language tag for each font.
    /// </summary>
    private static FontAsset EastAsian(string name, string family, string language) =>
        new(name, [Latin, new FontFamily(family, Embolden: 0.01f), .. Fallbacks], language);
}
