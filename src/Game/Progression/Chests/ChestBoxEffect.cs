namespace Anvilmarch.Game;

/// <summary>Which chest the opening pop-up shows: one of the bag's five kinds or of the shop's three boxes.</summary>
public enum ChestBoxEffect
{
    chestBoxEffect_0,
    chestBoxEffect_1,
    chestBoxEffect_2,
    chestBoxEffect_3,
    chestBoxEffect_4,
    shopchestBoxEffect_0,
    shopchestBoxEffect_1,
    shopchestBoxEffect_2,
}
