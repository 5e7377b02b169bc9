namespace Anvilmarch.Game;

/// <summary>The short way to show a sprite of the atlas.</summary>
public static class SpriteSetting
{
    /// <summary>An unknown name is logged and leaves the image as it is.</summary>
    public static void SetSprite(this UiImage image, string? name) =>
        QelResManager.Ins.LoadUISprite(name, sprite => image.Sprite = sprite);
}
