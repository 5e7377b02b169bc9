namespace Anvilmarch.Engine;

/// <summary>
/// Stacks, grids and fitters work only after a change: before the next step, hit test or drawing, or when told
/// to.
/// </summary>
public static class UiLayout
{
    /// <summary>Lays out the object and everything active below it now, for code that goes on to read sizes.</summary>
    public static void Rebuild(SceneObject node)
    {
        var group = node.Get<UiLayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        RebuildChildren(node);
        var sizeBefore = node.Rect?.Size;
        if (node.Get<UiSizeFitter>() is { Enabled: true } fitter)
            fitter.Fit();
        group?.Arrange();

        // Stretched children, and the cells of a grid, have only now got their size.
        if (group is UiGrid || node.Rect?.Size != sizeBefore)
            RebuildChildren(node);
    }

    /// <summary>Call after changing the settings of a group that is already laid out; other changes are noticed.</summary>
    public static void MarkDirty(SceneObject node) => UiSystem.Current.Layouts.Add(node);

    /// <summary>Lays out everything that has changed, now.</summary>
    public static void Resolve() => UiSystem.Current.Layouts.Resolve();

    private static void RebuildChildren(SceneObject node)
    {
        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index].ActiveSelf)
                Rebuild(node.Children[index]);
        }
    }
}
