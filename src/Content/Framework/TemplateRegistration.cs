namespace Anvilmarch.Content;

/// <summary>Registers templates under the paths where the game's resource manager looks for their names.</summary>
public static class TemplateRegistration
{
    public static Template AddUiTemplate(this AssetLibrary assets, string name, Func<SceneObject> build) =>
        assets.AddTemplate(QelResManager.UIPrefabPath(name), build);

    public static Template AddModelTemplate(this AssetLibrary assets, string name, Func<SceneObject> build) =>
        assets.AddTemplate(QelResManager.ModelPrefabPath(name), build);

    /// <summary>Registers a 3D template that <paramref name="fill"/> builds under an empty root.</summary>
    public static void AddEffect(this AssetLibrary assets, string key, Action<SceneObject> fill) =>
        assets.AddModelTemplate(key, () =>
        {
            var root = new SceneObject(Path.GetFileName(key));
            fill(root);
            return root;
        });
}
