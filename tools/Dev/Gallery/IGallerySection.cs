namespace Anvilmarch.Dev;

/// <summary>One feature's pictures. The gallery finds every such class.</summary>
public interface IGallerySection
{
    IEnumerable<GalleryEntry> Entries();
}
