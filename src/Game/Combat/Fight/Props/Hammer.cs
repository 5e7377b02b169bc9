namespace Anvilmarch.Game;

/// <summary>One blow of the player's hammer, which goes back to its pool when its animation ends.</summary>
public sealed class Hammer : Component
{
    public void OnPlayEnd() => BattlePool.Return(FightLevelModel.FightHammer, Object);
}
