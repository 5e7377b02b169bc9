/*
 * Names a weapon's model, projectile and effects by strings that start empty, so an unset one is
 * empty rather than null.
 */
namespace Anvilmarch.Game;

/// <summary>A weapon's model and projectile.</summary>
public sealed class WeaponConfig : TableRow<WeaponConfig, int>
{
    public int id;
    public int WeaponId;
    public float Range;
    public WeaponType Type;
    public string ModelName = "";
    public string BulletModel = "";
    public string BulletEffect = "";
    public string BulletHurtEffect = "";
}
