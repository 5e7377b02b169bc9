namespace Anvilmarch.Dev;

/// <summary>The title screen and the widgets that belong to no feature.</summary>
public sealed class FrameworkGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries() =>
    [
        GalleryEntry.TopPanel<QelLoading>(),
        GalleryEntry.Panel<HalfScreenView>(),
        new(nameof(QelMsgTips), _ => QelMsgTips.ShowMe(Localised.Text("NOTOPENFUNCTION"))) { SettleSeconds = 0.8f },
    ];
}
