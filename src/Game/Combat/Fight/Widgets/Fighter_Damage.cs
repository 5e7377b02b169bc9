namespace Anvilmarch.Game;

/// <summary>The damage of one hit, styled apart when it was critical.</summary>
public sealed class Fighter_Damage : FloatingNumber
{
    public UiText Normal = null!;
    public UiText Critical = null!;

    protected override string PoolKey => FightLevelModel.FighterDamage;

    public void Init(string text, Fight_Damage damageType, TouchCameraType cameraType)
    {
        Normal.Text = text;
        Critical.Text = text;
        Normal.Object.SetActive(damageType != Fight_Damage.Crit);
        Critical.Object.SetActive(damageType == Fight_Damage.Crit);
        SetCameraType(cameraType);
    }
}
