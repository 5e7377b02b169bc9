namespace Anvilmarch.Content;

/// <summary>A feature's templates, scenes, fonts and materials. Every such class is found and registered at start.</summary>
public interface IContentModule
{
    void Register(AssetLibrary assets);
}
