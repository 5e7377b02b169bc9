namespace Anvilmarch.Game;

/// <summary>What panels are handed when they open and close.</summary>
public abstract partial class QelUIPanel
{
    /// <summary>The data that a panel is opened with.</summary>
    public interface IQelUIData;

    /// <summary>The data of a child panel.</summary>
    public interface IQelChildUIData;

    /// <summary>The data that a panel hands to its close callback.</summary>
    public interface IQelUIEndData;

    /// <summary>Brings a panel's content in; without a target, the whole panel.</summary>
    public interface IQelAnimationOpen
    {
        void Play(SceneObject? _target = null);
    }

    /// <summary>Takes a panel's content out, then calls back.</summary>
    public interface IQelAnimationClose
    {
        void Play(Action? _callback = null, SceneObject? _target = null);
    }

    /// <summary>Places a child panel inside its parent.</summary>
    public class QelChildUIData : IQelUIData, IQelChildUIData
    {
        public Vector2 childUIPos;
    }
}
