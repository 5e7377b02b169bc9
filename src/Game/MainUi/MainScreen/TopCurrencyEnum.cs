namespace Anvilmarch.Game;

/// <summary>What a slot of the top bar counts.</summary>
public enum TopCurrencyEnum
{
    Diamond,
    Money,
    Medal,
    Battle,
}
