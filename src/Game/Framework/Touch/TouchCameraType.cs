namespace Anvilmarch.Game;

/// <summary>Which camera takes the player's input to the world.</summary>
public enum TouchCameraType
{
    None = 0,
    Main = 1,
    Dungeon = 2,
}
