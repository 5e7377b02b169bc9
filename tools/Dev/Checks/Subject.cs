/*
 * Gathers the mistakes of one named thing in a collection that the caller owns. Checks return the
 * same subject, so they chain, and a failed one adds a line and lets the rest run. The lookups of
 * rows, texts, sprites and assets all end in the private Each and differ in their test and in the
 * word used for the kind.
 */
namespace Anvilmarch.Dev;

/// <summary>A row, a template or a line of code under check. Whatever it lacks is reported under its name.</summary>
public sealed class Subject(string name, ICollection<string> mistakes)
{
    public Subject Fail(string what)
    {
        mistakes.Add($"{name}: {what}");
        return this;
    }

    /// <summary>
    /// The message is built before the call even when the check holds, so its expressions must work
    /// in both cases.
    /// </summary>
    public Subject Expect(bool holds, string otherwise) => holds ? this : Fail(otherwise);

    public Subject Rows<TRow>(params IEnumerable<int> keys)
        where TRow : TableRow<TRow, int>, new() =>
        Each(keys, key => TableRow<TRow, int>.Get(key) is not null, $"{typeof(TRow).Name} row");

    public Subject Texts(params IEnumerable<string> keys) => Each(keys, key => StringConfig.Get(key) is not null, "text");

    /// <summary>
    /// Sprites are sought by name in one shared atlas, not as files of their own.
    /// </summary>
    public Subject Sprites(params IEnumerable<string> paths) =>
        Each(paths, path =>
            Assets.Require<SpriteAtlas>(SpriteAtlas.AssetPath).Get(QelResManager.SpriteName(path)) is not null, "sprite");

    public Subject Sounds(params IEnumerable<string> names) => Loads<AudioClip>(names, sound => $"Sounds/{sound}", "sound");

    public Subject Fonts(params IEnumerable<string> names) => Loads<FontAsset>(names, QelResManager.FontPath, "font");

    public Subject Models(params IEnumerable<string> names) =>
        Loads<Template>(names, QelResManager.ModelPrefabPath, "3D template");

    public Subject UiTemplates(params IEnumerable<string> names) =>
        Loads<Template>(names, QelResManager.UIPrefabPath, "UI template");

    private Subject Loads<T>(IEnumerable<string> names, Func<string, string> pathOf, string kind)
        where T : class => Each(names, asset => Assets.Load<T>(pathOf(asset)) is not null, kind);

    private Subject Each<T>(IEnumerable<T> names, Func<T, bool> exists, string kind)
    {
        // An empty list passes, and a name listed twice is reported twice.
        foreach (var missing in names.Where(name => !exists(name)))
            Fail($"there is no {kind} \"{missing}\"");
        return this;
    }
}
