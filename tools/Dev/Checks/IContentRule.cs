namespace Anvilmarch.Dev;

/// <summary>Something that must hold of the content. The check runs every such class, with all tables loaded.</summary>
public interface IContentRule
{
    void Apply(ContentCheck check);
}
