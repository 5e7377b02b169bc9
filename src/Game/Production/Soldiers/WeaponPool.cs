namespace Anvilmarch.Game;

/// <summary>Takes weapons from the pools that the battle prepares.</summary>
public static class WeaponPool
{
    /// <summary>Euler angles of a weapon that lies flat.</summary>
    public static readonly Vector3 Lying = new(90, 0, 0);

    public static bool IsReady(int weaponId) => QelEngineObjectPools.Ins.IsSceneObject(WeaponConfig.Require(weaponId).ModelName);

    public static SceneObject Take(int weaponId)
    {
        var weapon = QelEngineObjectPools.Ins.RequireSceneObject(WeaponConfig.Require(weaponId).ModelName);
        weapon.LocalEulerAngles = Lying;
        weapon.LocalScale = Vector3.One;
        (weapon.Get<WeaponData>() ?? weapon.Add<WeaponData>()).weaponId = weaponId;
        return weapon;
    }
}
