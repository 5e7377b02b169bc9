namespace Anvilmarch.Game;

/// <summary>The languages of the game; each value is its column in the text table.</summary>
public enum Languages
{
    none = 0,
    chinese = 1,
    traditional = 2,
    english = 3,
    russian = 4,
    portuguese = 5,
    spanish = 6,
    french = 7,
    german = 8,
    thai = 9,
    indonesian = 10,
    japanese = 11,
    korean = 12,
}
