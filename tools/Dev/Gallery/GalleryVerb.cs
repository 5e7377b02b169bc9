/*
 * Turns the command line into one gallery run and its exit code. Run selects entries by --only,
 * sets the window height, and has one Gallery stage and photograph them in turn. It then reports
 * what the gallery gathered on the way, and the highest outcome of those reports is the exit code.
 */
using System.CommandLine;

namespace Anvilmarch.Dev;

/// <summary>Takes a picture of every panel and every world.</summary>
public sealed class GalleryVerb : IVerb
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string> language = new("--language")
    {
        Description = "A code such as de or zh-Hant, or a name such as german.",
        DefaultValueFactory = _ => "en",
    };

    private readonly Option<string> only = new("--only")
    {
        Description = "Only the pictures whose name or section contains this; several may be joined by commas.",
        DefaultValueFactory = _ => "",
    };

    private readonly Option<int> height =
        new("--height") { Description = "In pixels.", DefaultValueFactory = _ => DevWindow.Height };

    public Command Describe()
    {
        var command = new Command("gallery", "Take a picture of every panel and every world.") { folder, language, only, height };
        command.SetAction(Run);
        return command;
    }

    /// <summary>
    /// One matching part is enough, in the section's type name or the entry's own: LiveOps takes
    /// that whole section, Piggy just the piggy bank pictures. Case counts.
    /// </summary>
    private static List<GalleryEntry> Entries(string[] wanted) =>
    [
        .. from section in Discovery.All<IGallerySection>(typeof(IGallerySection).Assembly)
           from entry in section.Entries()
           where wanted.Any(part => section.GetType().Name.Contains(part) || entry.Name.Contains(part))
           select entry,
    ];

    private static string CultureOf(string language)
    {
        // The value none comes before the real languages, so a language's value less one is its
        // index in LanguageCodes. Text that names no language passes through as a code.
        var code = Enum.TryParse<Languages>(language, out var named) && named != Languages.none
            ? TextsReader.LanguageCodes[(int)named - 1]
            : language;
        return code == "tw" ? "zh-Hant" : code;
    }

    private int Run(ParseResult parsed)
    {
        var filter = parsed.GetRequiredValue(only);
        var entries = Entries(filter.Split(','));
        if (entries.Count == 0)
            throw new PlayException($"No picture's name contains \"{filter}\".");

        DevWindow.Height = parsed.GetValue(height);
        using var gallery = new Gallery(parsed.GetRequiredValue(folder), CultureOf(parsed.GetRequiredValue(language)));
        entries.ForEach(gallery.Take);

        Report.Figure("pictures", gallery.Pictures);
        // All the reports are made before the highest outcome is taken, so an early finding does
        // not hide later ones. A run narrowed by --only lists no missing panels, since it skips
        // them on purpose.
        int[] outcomes =
        [
            Report.Findings("panels_without_picture", filter == "" ? [.. gallery.PanelsWithoutPicture] : []),
            Report.Findings("overflowing_labels", gallery.Overflows),
            Report.Findings("raw_keys", gallery.RawKeys),
            Report.Errors(gallery.Errors),
        ];
        return outcomes.Max();
    }
}
