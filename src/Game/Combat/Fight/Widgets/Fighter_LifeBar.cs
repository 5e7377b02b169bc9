/*
 * Shows health as the filled fraction of one image, whose sprite InitCamp picks by camp: every
 * camp but Soldier gets the enemy sprite. Placement, following and pooling come from the base
 * class.
 */
namespace Anvilmarch.Game;

/// <summary>The health bar over a fighter.</summary>
public sealed class Fighter_LifeBar : FighterWidget
{
    public SceneObject bg = null!;
    public UiImage progress = null!;
    public Sprite? ImgSolider;
    public Sprite? ImgEnemy;

    protected override string PoolKey => FightLevelModel.FightLifeBar;

    protected override SceneObject Face => bg;

    public void InitCamp(FightCampType campType) => progress.Sprite = campType == FightCampType.Soldier ? ImgSolider : ImgEnemy;

    public void SetProgress(float fraction) => progress.FillAmount = fraction;

    public override void RemoveSelf() => ReturnToPool();
}
