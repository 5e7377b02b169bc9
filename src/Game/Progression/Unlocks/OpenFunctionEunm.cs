/*
 * Holds feature names in the form that OpenFunction looks up in the unlock table, where a name
 * without a row counts as open, so a misspelt value would read as unlocked.
 */
namespace Anvilmarch.Game;

/// <summary>The features that unlock, each named after its panel.</summary>
public static class OpenFunctionEunm
{
    public const string shop = "ShopView";
    public const string piggybank = "PiggyBankView";
    public const string manager = "ManagerView";
    public const string battlepass = "PassportView";
    public const string mapskill = "MapSkillView";
    public const string offer = "OfferRewardView";
    public const string chest = "ChestBoxView";
    public const string dungeon = "DungeonView";
}
