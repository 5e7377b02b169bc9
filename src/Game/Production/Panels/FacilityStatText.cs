/*
 * Builds the text of one facility row: the localised name, the present value of its stat with
 * bonuses applied, and in green the difference to the next level. Each part shows a single stat,
 * the first non-zero one of attack, health and time. Without a next row there is no green part.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Words a facility's stat, and in green what its next level adds.</summary>
public static class FacilityStatText
{
    private const string GainColour = "<#00D346>";

    public static string Of(FacilityDefine facility, FacilityUpgrade current, FacilityUpgrade? next, int managerId)
    {
        var rates = Models.Get<FightLevelModel>();
        // SkillBonus returns 1 plus the skill's share, so a rate of 2 with a share of 0.5
        // multiplies the attack by 3.
        var attackRate = rates.GetFightATKRate(managerId) * SkillBonus(nameof(IM_AttributeType.ATK_Percent));
        var healthRate = rates.GetFightHPRate() * SkillBonus(nameof(IM_AttributeType.HP_Percent));
        // The rate is a share taken off: 0.2 leaves 0.8, so 10 seconds read as 8.00.
        var timeShare = 1 - rates.GetFightTimeRate(managerId);

        var stat = current switch
        {
            { ATK.Value: not 0 } => $" {attackRate * current.ATK}",
            { HP.Value: not 0 } => $" {healthRate * current.HP}",
            { Time: not 0 } => $" {Seconds(current.Time * timeShare)}",
            _ => "",
        };
        var gain = next switch
        {
            { ATK.Value: not 0 } => Green($"+{attackRate * (next.ATK - current.ATK)}"),
            { HP.Value: not 0 } => Green($"+{healthRate * (next.HP - current.HP)}"),
            { Time: not 0 } => Green(Seconds((next.Time - current.Time) * timeShare)),
            _ => "",
        };
        return Localised.Text(facility.FacilityName) + stat + gain;
    }

    private static QelNumber SkillBonus(string attribute) =>
        QTools.CreateQelNumber(1) + Models.Get<MapSkillModel>().GetAttribute().GetPropertyByKey(attribute);

    private static string Seconds(float seconds) => seconds.ToString("0.00", CultureInfo.InvariantCulture);

    private static string Green(string text) => $" {GainColour}{text}</color>";
}
