/*
 * Reads the game's source as text and checks the names in it against the loaded content. Each file
 * goes through three passes: first arguments of known methods, keys and argument counts of
 * localised texts, and loose strings whose shape gives away their kind. The first two passes turn
 * an argument into names with NamesIn and ValueOf, which give up on what they cannot resolve, so
 * such an argument is skipped and not reported. Each failure is filed under the place in the code
 * where the name stands.
 */
namespace Anvilmarch.Dev;

/// <summary>Every name that the game's code spells out exists. Composed names are left to the gallery and the bot.</summary>
public sealed class CodeNameRule : IContentRule
{
    /// <summary>Methods whose first argument is a name, and what it must name.</summary>
    private static readonly (string Method, Action<ContentCheck, Subject, string> Examine)[] Uses =
    [
        ("SetSprite|LoadUISprite", (_, it, name) => it.Sprites(name)),
        ("PlaySound|GetAudioClip|PlayBackgroundMusic", (_, it, name) => it.Sounds(name)),
        ("LoadUIPrefabOrigin|InitUIPrefabPoolByKeyAndCount", (_, it, name) => it.UiTemplates(name)),
        ("Load3DPrefabOrigin|Init3DPrefabPoolByKeyAndCount", (_, it, name) => it.Models(name)),
        (@"GameBaseConfig\.\w+", (_, it, name) =>
            it.Expect(GameBaseConfig.Get(name) is not null, $"there is no tuning value \"{name}\"")),
        ("Play", (check, it, name) =>
            it.Expect(IsTemplate(name) || IsAnimation(check, name), $"nothing has the animation \"{name}\"")),
    ];

    private readonly List<CodeFile> files =
        [.. Directory.EnumerateFiles(SourceTree.Game, "*.cs", SearchOption.AllDirectories)
            .Order().Select(path => new CodeFile(path))];

    /// <summary>
    /// Built on first use and then kept. Constants of different classes can share a name, so one
    /// name may hold several values; ValueOf relies on seeing them all.
    /// </summary>
    private ILookup<string, string> AllConstants =>
        field ??= files.SelectMany(file => file.Constants).ToLookup(constant => constant.Name, constant => constant.Value);

    public void Apply(ContentCheck check)
    {
        // Takes the second part of each instance path, so \"a/b/c\" gives \"b\". ExamineLiteral
        // uses these folders to tell template names from other strings with a slash.
        var templateFolders = check.Instances.Keys.Select(path => path.Split('/')).Where(parts => parts.Length > 2)
            .Select(parts => parts[1]).ToHashSet();
        foreach (var file in files)
        {
            ExamineCalls(check, file);
            ExamineTexts(check, file);
            foreach (var (place, value) in file.Literals)
                ExamineLiteral(check.About(place), value, templateFolders);
        }
    }

    /// <summary>
    /// The name may belong to a model or to a UI prefab, so both paths are tried.
    /// </summary>
    private static bool IsTemplate(string name) =>
        (Assets.Load<Template>(QelResManager.ModelPrefabPath(name))
            ?? Assets.Load<Template>(QelResManager.UIPrefabPath(name))) is not null;

    /// <summary>
    /// One object with the state is enough, because the code does not tell which object will play
    /// it.
    /// </summary>
    private static bool IsAnimation(ContentCheck check, string state) =>
        check.Objects.Any(node => node.Get<ClipPlayer>()?.Has(state) == true);

    /// <summary>Wherever it stands, a name may show its kind by its looks.</summary>
    private static void ExamineLiteral(Subject it, string value, HashSet<string> templateFolders)
    {
        // The milestones of the rating prompt only look like text keys.
        if (TextKeys.IsShapedLikeOne(value) && value.Split('_') is not ["AD" or "IAP", _])
            it.Texts(value);
        else if (value.Split('/') is [['0', ..], .., not ""])
            it.Sprites(value);
        else if (value.Split('/') is [var folder, not ""] && templateFolders.Contains(folder) && folder != "FrameUI")
            it.Expect(IsTemplate(value), $"there is no template \"{value}\"");
    }

    private void ExamineCalls(ContentCheck check, CodeFile file)
    {
        // The method is a regex pattern, so one entry can cover several methods with the same kind
        // of argument.
        foreach (var (method, examine) in Uses)
        {
            foreach (var (place, arguments) in file.Calls(method))
                NamesIn(arguments[0], file).ForEach(name => examine(check, check.About(place), name));
        }
    }

    private void ExamineTexts(ContentCheck check, CodeFile file)
    {
        foreach (var (place, arguments) in file.Calls(@"Localised\.Text|Get_Localization_Text"))
        {
            // The key itself is not counted. A call with the key alone passes whatever the text
            // needs, and surplus arguments pass too: for a text that takes 2, a call giving 1
            // fails, while 0, 2 or 3 pass.
            var given = arguments.Count - 1;
            foreach (var key in NamesIn(arguments[0], file))
            {
                var needed = TextRule.ArgumentsOf(StringConfig.Get(key)?.english ?? "");
                check.About(place).Texts(key).Expect(given == 0 || given >= needed, $"the text {key} takes {needed} arguments");
            }
        }
    }

    /// <summary>What an argument can be: a string, a constant, or a choice between such.</summary>
    private List<string> NamesIn(string argument, CodeFile file)
    {
        // A name put together at run time cannot be read from the source.
        if (argument.Contains("$\"") || argument.Contains(" + "))
            return [];

        // The condition before \" ? \" is no name and is dropped: isBig ? \"a\" : \"b\" leaves
        // \"a\" and \"b\". With \" ?? \" alone both sides are kept.
        var choices = argument.Split([" ? ", " : ", " ?? "], StringSplitOptions.TrimEntries)
            .Skip(argument.Contains(" ? ") ? 1 : 0);
        return [.. choices.Select(choice => ValueOf(choice, file)).OfType<string>()];
    }

    private string? ValueOf(string expression, CodeFile file)
    {
        // A quote left inside means that the expression joins two strings, as in \"a\" == \"b\",
        // and is no single literal.
        if (expression is ['"', .. var literal, '"'])
            return literal.Contains('"') ? null : literal;
        // The file's own constants come first, since a bare name refers to them.
        if (file.Constants.FirstOrDefault(constant => constant.Name == expression).Value is { } own)
            return own;
        // Accepts the form Type.Member and looks up the member alone, ignoring the type. If
        // several constants carry that name, the right one is unknown and the result is null.
        return expression.Split('.') is [[>= 'A' and <= 'Z', ..], var member] && AllConstants[member].ToList() is [var only]
            ? only
            : null;
    }
}
