namespace Anvilmarch.Game;

/// <summary>One level of the season pass.</summary>
public sealed class Passport : TableRow<Passport, int>
{
    public int id;
    public int Level;
    public int Exp;
    public List<string> Rewards = []; // One item:count for each of the three tiers.
    public int DiamandsNeed;
}
