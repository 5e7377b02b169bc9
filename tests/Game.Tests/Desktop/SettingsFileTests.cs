/*
 * Writes settings files into a temporary folder and reads them with SettingsFile.Read. A bad file
 * must give a LaunchException that names the path and the reason and leaves the file as it was. A
 * good one must override only the settings it holds.
 */
namespace Anvilmarch.Tests;

/// <summary>A settings file that the game cannot use is named, with what is wrong in it, in words a player can act on.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly string saveDir = Directory.CreateTempSubdirectory("anvilmarch-").FullName;

    public void Dispose() => Directory.Delete(saveDir, recursive: true);

    /// <summary>
    /// The cases cover unknown names, values of the wrong type, text that is not JSON, and valid
    /// JSON that is not an object, such as a list or null.
    /// </summary>
    [Theory]
    [InlineData("{ \"StoreAddress\": \"https://example.org\",\n  \"Bogus\": \"x\" }", "there is no setting \"Bogus\" (line 2). The settings are TablePassword")]
    [InlineData("{ \"TablePasword\": \"x\" }", "there is no setting \"TablePasword\"")]
    [InlineData("{ \"StoreAddress\": 12 }", "\"StoreAddress\" on line 1 must be text in quotes.")]
    [InlineData("{ \"GMEnable\": \"yes\" }", "\"GMEnable\" on line 1 must be true or false.")]
    [InlineData("{\n  \"StoreAddress\": \"https://example.org\"", "it is not written as JSON, near line 2.")]
    [InlineData("", "it is not written as JSON")]
    [InlineData("[1, 2]", "it must hold one object, such as {")]
    [InlineData("null", "it must hold one object")]
    public void A_file_that_cannot_be_used_says_what_is_wrong_in_it(string text, string reason)
    {
        var path = Path.Combine(saveDir, SettingsFile.Name);
        File.WriteAllText(path, text);

        var failure = Assert.Throws<LaunchException>(() => SettingsFile.Read(saveDir, debug: false));

        Assert.StartsWith($"The settings file {path} cannot be understood: ", failure.Message);
        Assert.Contains(reason, failure.Message);
        // The message is for players, so neither the platform's name nor a type name of the game
        // may leak into it from an inner exception.
        Assert.DoesNotContain(".NET", failure.Message);
        Assert.DoesNotContain("Anvilmarch.", failure.Message);
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void A_good_file_overrides_the_defaults_with_comments_and_a_trailing_comma_and_leaves_the_debug_panel_to_the_command_line()
    {
        File.WriteAllText(Path.Combine(saveDir, SettingsFile.Name),
            "{\n  // The rating page.\n  \"StoreAddress\": \"https://example.org\",\n  \"GMEnable\": true,\n}");

        var settings = SettingsFile.Read(saveDir, debug: false);

        Assert.Equal("https://example.org", settings.StoreAddress);
        // The file says true, but the debug argument alone decides.
        Assert.False(settings.GMEnable);
        // A setting that the file leaves out keeps its default.
        Assert.Equal(new GameSettings().TablePassword, settings.TablePassword);
        // The new folder holds no settings file, which is no error: the defaults apply, and debug
        // turns the panel on.
        Assert.True(SettingsFile.Read(Directory.CreateDirectory(Path.Combine(saveDir, "none")).FullName, debug: true).GMEnable);
    }
}
