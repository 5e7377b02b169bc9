/*
 * Turns short asset names into paths, loads the assets and hands each one to a callback. Templates
 * go through _LoadResources, which refuses an empty name, and then Load, which tells found from
 * missing; LoadUIPanel puts Instantiate on top to make a copy and find its component. Fonts and
 * materials go to Load directly. Sprites come out of one atlas kept in a field, so
 * InitSpritesAtlas has to run before the first LoadUISprite.
 */
namespace Anvilmarch.Game;

/// <summary>The one place that asks the engine for assets. What is missing is logged, and its callback never runs.</summary>
public sealed class QelResManager : QSingleton<QelResManager>
{
    private const string NotLoaded = "_LoadResources res can not be load ";

    /// <summary>
    /// UI prefabs that sit in a subfolder, by exact name. A name not listed here is looked for
    /// directly under UIPrefab, so a prefab that moves needs its entry changed too.
    /// </summary>
    private static readonly Dictionary<string, string> specialPath = new()
    {
        ["QelLoading"] = "FrameUI/Loading",
        ["GMView"] = "GM",
        ["GMBagItem"] = "GM",
        ["PiggyBankView"] = "FrameUI/PiggyBank",
        ["PiggyBankNoteView"] = "FrameUI/PiggyBank",
        ["PiggyBankRewardView"] = "FrameUI/PiggyBank",
        ["LanguageView"] = "FrameUI/Setting",
        ["SettingView"] = "FrameUI/Setting",
        ["LanguageItem"] = "FrameUI/Setting",
    };

    private SpriteAtlas? _atlas;

    /// <summary>
    /// "SettingView" becomes "UIPrefab/FrameUI/Setting/SettingView", and an unlisted "ShopView"
    /// becomes "UIPrefab/ShopView".
    /// </summary>
    public static string UIPrefabPath(string name) =>
        specialPath.TryGetValue(name, out var folder) ? $"UIPrefab/{folder}/{name}" : $"UIPrefab/{name}";

    public static string ModelPrefabPath(string name) => $"3DPrefab/{name}";

    public static string FontPath(string name) => $"Fonts/{name}";

    /// <summary>The atlas has no folders, so only the last part of a sprite's path counts.</summary>
    public static string SpriteName(string path) => path[(path.LastIndexOf('/') + 1)..];

    public void InitSpritesAtlas() => _atlas = Assets.Load<SpriteAtlas>(SpriteAtlas.AssetPath);

    public void LoadUIPrefabOrigin(string _name, Action<Template> _callback) => _LoadResources(UIPrefabPath(_name), _callback);

    public void Load3DPrefabOrigin(string _name, Action<Template> _callback) => _LoadResources(ModelPrefabPath(_name), _callback);

    /// <summary>Makes one instance of a UI template and hands over the component on its root.</summary>
    public void LoadUIPanel<T>(string _name, Action<T> _callback, Action? failed = null)
        where T : Component => _LoadResources(UIPrefabPath(_name), template => Instantiate(template, _callback, failed), failed);

    /// <summary>Calls back before it returns.</summary>
    public void LoadUISprite(string? _name, Action<Sprite> _callback)
    {
        // An atlas that is not loaded yet ends in the same log as an unknown sprite, since both
        // give null. "Shop/icon" is looked up as "icon", but the log shows the whole path.
        if (string.IsNullOrEmpty(_name))
            Qel.LogError("LoadUISprite _name is null");
        else if (_atlas?.Get(SpriteName(_name)) is { } sprite)
            _callback(sprite);
        else
            Qel.LogError(NotLoaded, "2DSprites/" + _name);
    }

    public void LoadFont(string _name, Action<FontAsset> _callback) =>
        Load(FontPath(_name), _callback, () => Qel.LogError("LoadFont res can not be load ", _name));

    public void LoadMaterialsAsync(string name, Action<object> _callback) =>
        Load("Materials/" + name, _callback, () => Qel.LogError("LoadMaterials res can not be load ", name));

    /// <summary>Calls back before it returns.</summary>
    public void LoadSound(Action<IReadOnlyList<AudioClip>> _callback) => _callback(Assets.LoadAll<AudioClip>("Sounds"));

    /// <summary>Loads nothing and never calls back: no asset is of this kind.</summary>
    public void LoadQelPrefab<T>(string _name, Action<T> _callback)
    {
    }

    /// <summary>
    /// Runs either done or failed, depending on whether the root of the new copy carries a T.
    /// </summary>
    private static void Instantiate<T>(Template template, Action<T> done, Action? failed)
        where T : Component
    {
        var instance = template.Instantiate();
        if (instance.Get<T>() is { } component)
        {
            done(component);
            return;
        }

        // The copy already exists at this point, so it is destroyed before the caller hears of the
        // failure; otherwise it would stay behind with no owner.
        Qel.LogError("此组件绑定脚本文件名错误", template.Name);
        instance.Destroy();
        failed?.Invoke();
    }

    private static void _LoadResources(string path, Action<Template> _callback, Action? failed = null)
    {
        // An empty name leaves just the folder, as in "UIPrefab/", so a trailing slash is the sign
        // of a missing name.
        if (path.EndsWith('/'))
        {
            Qel.LogError("_LoadResources _name is null");
            failed?.Invoke();
            return;
        }

        Load(path, _callback, () =>
        {
            Qel.LogError(NotLoaded, path);
            failed?.Invoke();
        });
    }

    /// <summary>
    /// Turns the engine's null for a missing asset into a call of its own, so that found always
    /// gets a real asset.
    /// </summary>
    private static void Load<T>(string path, Action<T> found, Action missing)
        where T : class =>
        Assets.LoadAsync<T>(path, asset =>
        {
            if (asset is null)
                missing();
            else
                found(asset);
        });
}
