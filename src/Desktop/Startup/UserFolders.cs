namespace Anvilmarch.Desktop;

/// <summary>Where the game keeps a player's files.</summary>
public static class UserFolders
{
    /// <summary>%LOCALAPPDATA%, ~/Library/Application Support or $XDG_DATA_HOME, as the platform has it.</summary>
    public static string Save => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);
}
