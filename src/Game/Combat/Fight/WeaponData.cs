namespace Anvilmarch.Game;

/// <summary>Names the <see cref="WeaponConfig"/> row that a weapon object stands for.</summary>
public sealed class WeaponData : Component
{
    public int weaponId;

    public void SetWeaponID(int id) => weaponId = id;
}
