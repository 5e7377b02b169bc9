namespace Anvilmarch.Dev;

/// <summary>
/// The skill tree has the shape that its panel draws: rows from 1, a trunk skill alone in every odd row, three branches in
/// every even one, each trunk the child of the three branches below it, and a trunk at both ends.
/// </summary>
public sealed class MapSkillRule : IContentRule
{
    private const int Branches = 3;

    /// <summary>The kinds that change a fight; the others would raise only the power shown.</summary>
    private static readonly string[] KindsThatFight = [nameof(IM_AttributeType.ATK_Percent), nameof(IM_AttributeType.HP_Percent)];

    public void Apply(ContentCheck check)
    {
        var rows = MapSkill.GetAll().ToLookup(skill => skill.mapSkillrow);
        var rowNumbers = rows.Select(row => row.Key).Order().ToList();
        check.About("MapSkill")
            .Rows<MapSkill>(Enumerable.Range(1, MapSkill.Count))
            .Expect(rowNumbers.SequenceEqual(Enumerable.Range(1, rowNumbers.Count)), "its rows do not run from 1 without a gap")
            .Expect(rowNumbers.Count % 2 == 1, "its last row is not a trunk")
            .Expect(rows[rowNumbers.Count].Select(skill => skill.id).SequenceEqual([MapSkill.Count]),
                "the last skill's id must be the number of skills, or the panel draws a fork above it");

        check.Each(MapSkill.GetAll(), (skill, it) =>
        {
            var below = rows[skill.mapSkillrow - 1].OrderBy(row => row.id).Select(row => row.id).ToList();
            var isTrunk = skill.mapSkillrow % 2 == 1;
            it.Expect(KindsThatFight.Contains(skill.mapSkilltype), $"\"{skill.mapSkilltype}\" does nothing in a fight")
                .Expect((skill.mapSkillcol == 0) == isTrunk, isTrunk ? "a trunk row needs column 0" : "a branch needs a column other than 0")
                .Expect(rows[skill.mapSkillrow].Count() == (isTrunk ? 1 : Branches),
                    isTrunk ? "a trunk row holds one skill" : $"a branch row holds {Branches} skills")
                .Expect(skill.mapSkillparent.SequenceEqual(below), $"its parents must be the skills of the row below: {string.Join(",", below)}");
        });
    }
}
