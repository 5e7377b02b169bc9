namespace Anvilmarch.Game;

/// <summary>What a pinned widget's life is tied to.</summary>
public enum Qel3DUI_FollowType
{
    position = 0,
    qel3dObj = 1,
    engine3dObj = 2,
}
