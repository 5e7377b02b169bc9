/*
 * Generates one weapon row per trade and tier, taking the weapon type, projectile and effects from
 * the trade's product and the ids and model path from Trade, so that they match the facility table
 * and the registered models.
 */
namespace Anvilmarch.Content;

/// <summary>The weapons that the lines make, and what each kind shoots.</summary>
public sealed class WeaponTables : ITableSource
{
    public IEnumerable<ExcelScriptBase> Rows() =>
        Trade.All.SelectMany(trade => trade.WeaponTiers.Select(tier => Weapon(trade, tier)));

    private static WeaponConfig Weapon(Trade trade, int tier)
    {
        var (type, bullet, trail, hit) = trade.Product switch
        {
            ProductType.ore => (WeaponType.sword, "", "", ""),
            ProductType.wood => (WeaponType.bow, "Bullet/Arrow", "", "Effect/FX_ArrowHit"),
            _ => (WeaponType.wand, "Bullet/MagicBolt", "Effect/FX_BoltTrail", "Effect/FX_BoltHit"),
        };
        // The id differs between lines, while WeaponId is the bare tier and repeats in each line.
        return new WeaponConfig
        {
            id = trade.WeaponId(tier),
            WeaponId = tier,
            Type = type,
            ModelName = trade.WeaponModel(tier),
            BulletModel = bullet,
            BulletEffect = trail,
            BulletHurtEffect = hit,
        };
    }
}
