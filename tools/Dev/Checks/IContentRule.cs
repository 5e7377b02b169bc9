namespace Anvilmarch.Dev;

/// <summary>Something that must hold of the content. The check finds every such class and runs it with all tables loaded.</summary>
public interface IContentRule
{
    void Apply(ContentCheck check);
}
