namespace Anvilmarch.Content;

/// <summary>Registers an interface template under the path where the game's resource manager looks for its name.</summary>
public static class UiTemplates
{
    public static Template AddUiTemplate(this AssetLibrary assets, string name, Func<SceneObject> build) =>
        assets.AddTemplate(QelResManager.UIPrefabPath(name), build);
}
