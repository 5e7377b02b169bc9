namespace Anvilmarch.Content;

/// <summary>The rows of the skill table that monsters and bosses use.</summary>
public static class MonsterSkills
{
    public const int Bite = 301;
    public const int Charge = 302;
    public const int Shot = 303;
    public const int Swipe = 304;

    public const int Smash = 401;
    public const int Quake = 402;
    public const int Volley = 403;
    public const int Rift = 404;
    public const int FireBreath = 405;
    public const int FrostBreath = 406;
    public const int Hex = 407;
}
