namespace Anvilmarch.Content;

/// <summary>What grows on a person's chin.</summary>
public enum BeardStyle
{
    None,
    Moustache,
    Full,
    Long,
}
