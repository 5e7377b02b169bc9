namespace Anvilmarch.Game;

/// <summary>Target searches over a camp's list, shared by the main battle and the dungeon.</summary>
internal static class FighterQueries
{
    /// <summary>The earlier in the list wins a tie.</summary>
    public static FighterBase? NearestFighting(this List<FighterBase> camp, Vector3 from)
    {
        FighterBase? nearest = null;
        var least = float.MaxValue;
        foreach (var fighter in camp)
        {
            if (!fighter.IsFighting)
                continue;
            var distance = Vector3.Distance(from, fighter.Object.Position);
            if (distance < least)
                (nearest, least) = (fighter, distance);
        }
        return nearest;
    }

    public static FighterBase? RandomFighting(this List<FighterBase> camp)
    {
        var candidates = camp.FindAll(static fighter => fighter.IsFighting);
        return candidates.Count == 0 ? null : candidates[Chance.Range(0, candidates.Count)];
    }

    public static bool AnyFighting(this List<FighterBase> camp) => camp.Exists(static fighter => fighter.IsFighting);

    /// <summary>Takes every member out of the scene and empties the list.</summary>
    public static void Disband(this List<FighterBase> camp)
    {
        foreach (var fighter in camp.ToArray())
        {
            if (fighter.IsAlive())
                fighter.DisposeByLoadScene();
        }
        camp.Clear();
    }
}
