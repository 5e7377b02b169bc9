namespace Anvilmarch.Content;

/// <summary>The rows of the weapon table that monsters shoot with.</summary>
public static class MonsterWeapons
{
    public const int Venom = 500101;
    public const int Needle = 500102;
    public const int Frost = 500103;
    public const int Curse = 500104;
    public const int Fire = 500105;
    public const int Boulder = 500106;
}
