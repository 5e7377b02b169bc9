namespace Anvilmarch.Game;

/// <summary>Where a pop-up offer stands in its cycle.</summary>
public enum ADWindowsStatusType
{
    None,
    WaitNums,
    Random,
    Open,
    Login,
}
