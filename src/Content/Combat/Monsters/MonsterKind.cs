namespace Anvilmarch.Content;

/// <summary>One kind of monster or boss: how it looks, and how it compares with the average of its level.</summary>
public sealed record MonsterKind(string Name, BodyPlan Body, params int[] Skills)
{
    /// <summary>The attack range of those who strike with their own body.</summary>
    public const float CloseRange = 0.3f;

    public float Scale { get; init; } = 1.3f;

    /// <summary>Its share of health and of loot; the average monster has 1.</summary>
    public double Toughness { get; init; } = 1;

    /// <summary>Its share of attack; the average monster has 1.</summary>
    public double Ferocity { get; init; } = 1;

    public float Speed { get; init; } = 2.7f;

    /// <summary>The weapon row whose projectile it shoots; 0 for none.</summary>
    public int Weapon { get; init; }

    public string ResPath => $"Monster/{Name}";

    /// <summary>The sprite that stands for a boss.</summary>
    public string Portrait => $"boss_{Name.ToLowerInvariant()}";
}
