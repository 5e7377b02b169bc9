namespace Anvilmarch.Game;

/// <summary>The two points of a soldier's body that hold a weapon.</summary>
public sealed class FighterArcherUseNode : Component
{
    /// <summary>The hand that holds a sword or a wand.</summary>
    public SceneObject weapon_pos = null!;

    public SceneObject weaponBow_pos = null!;

    private List<SceneObject> Held => [.. weapon_pos.Children.Union(weaponBow_pos.Children)];

    public void ResetNode() => Held.ForEach(weapon => weapon.DestroyNow());

    public void SetActive(bool show) => Held.ForEach(weapon => weapon.SetActive(show));
}
