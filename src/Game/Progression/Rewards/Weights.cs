namespace Anvilmarch.Game;

/// <summary>Walks a table of draw weights. Only positive weights take part.</summary>
public static class Weights
{
    public static int Total(Dictionary<int, int> weights) => weights.Values.Where(weight => weight > 0).Sum();

    /// <summary>The first key at which the running sum reaches the mark; 0 when none does.</summary>
    public static int KeyReaching(Dictionary<int, int> weights, int mark)
    {
        var sum = 0;
        foreach (var (key, weight) in weights)
        {
            if (weight <= 0)
                continue;

            sum += weight;
            if (sum >= mark)
                return key;
        }

        return 0;
    }
}
