namespace Anvilmarch.Game;

/// <summary>The place for pools of plain objects; the game keeps none.</summary>
public sealed class QelObjectPools : QSceneSingleton<QelObjectPools>;
