namespace Anvilmarch.Game;

/// <summary>A blow that falls on the target alone when the skill ends.</summary>
public sealed class FightSkillMelee : FightSkillBase;
