namespace Anvilmarch.Game;

/// <summary>Makes an object with a collider a tap target.</summary>
public sealed class QelCmp3DClickEvent : Component
{
    public Action<SceneObject>? ClickEvent;

    /// <summary>Whether a tap goes on to the objects behind this one.</summary>
    public bool PassToNext;

    public bool OnClick()
    {
        QelSoundManager.Ins.PlayButtonClick();
        ClickEvent?.Invoke(Object);
        return PassToNext;
    }
}
