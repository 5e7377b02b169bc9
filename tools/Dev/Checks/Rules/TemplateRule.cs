/*
 * Walks the objects of the templates and checks what their components need at run time. Apply
 * first compares the known panels with the component types found, then visits each node for
 * labels, particles and lists. Mistakes are filed under the panel's name or the node's path.
 */
namespace Anvilmarch.Dev;

/// <summary>Every panel is on a template, every label's key has a text, and every recycling list can recycle.</summary>
public sealed class TemplateRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        // Exact types are compared, so a component derived from a panel does not count as that
        // panel.
        var carried = check.Objects.SelectMany(node => node.Components).Select(component => component.GetType());
        foreach (var panel in PanelTypes.All.Except(carried))
            check.About(panel.Name).Fail("no template carries this panel");

        foreach (var node in check.Objects)
        {
            // Other label texts are taken as plain wording and not looked up.
            if (node.Get<UiText>() is { } label && TextKeys.IsShapedLikeOne(label.Text))
                check.About(node.Path).Texts(label.Text);
            if (node.Get<ParticleEmitter>() is { } particles)
                check.About(node.Path).Sprites(particles.Style.Sprite);
            if (node.Get<TableListScrollView>() is { } list)
                ExamineList(list, check.About(node.Path));
        }
    }

    private static void ExamineList(TableListScrollView list, Subject it)
    {
        // The size and pivot are read from an instance of the item. UnitY is (0, 1), which is the
        // top left.
        var cell = list.ItemInstance.Instantiate().Require<UiRect>();
        it.Expect(list.Object.Find(TableListScrollView.GridPath) is not null,
            $"the list has no \"{TableListScrollView.GridPath}\"")
            .Expect(cell.Size is { X: >= 1, Y: >= 1 }, "the list's item has no size")
            .Expect(cell.Pivot == Vector2.UnitY, "the list's item needs its pivot at the top left");
    }
}
