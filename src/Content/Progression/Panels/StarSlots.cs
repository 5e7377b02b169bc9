using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The five images of a manager's star row.</summary>
public static class StarSlots
{
    /// <summary>A layer as large as its parent, so that the slots' positions are in the parent's own coordinates.</summary>
    public static SceneObject Build(string name, Vector2 centre, float size, out List<UiImage> slots)
    {
        var stars = Enumerable.Range(0, StarRow.Slots)
            .Select(slot => Icon($"img_star_{slot + 1}", ManagerModel.StarDefaultName, size)
                .At(centre.X + (slot - StarRow.Slots / 2) * size, centre.Y))
            .ToArray();
        slots = [.. stars.Select(star => star.Require<UiImage>())];
        return Layer(name, stars);
    }
}
