namespace Anvilmarch.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
}
