namespace Anvilmarch.Content;

/// <summary>Gathers what all features author in code.</summary>
public static class ContentLibrary
{
    public static AssetLibrary Create()
    {
        var assets = new AssetLibrary();
        foreach (var module in Discovery.All<IContentModule>(typeof(ContentLibrary).Assembly))
            module.Register(assets);
        return assets;
    }
}
