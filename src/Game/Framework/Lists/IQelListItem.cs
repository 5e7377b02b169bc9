namespace Anvilmarch.Game;

/// <summary>An entry of a <see cref="QelListView"/>; every component has the object that this asks for.</summary>
public interface IQelListItem
{
    SceneObject Object { get; }

    void SetSelected(bool isSelected);
}
