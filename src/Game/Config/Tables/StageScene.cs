namespace Anvilmarch.Game;

/// <summary>A chapter's scene and end item.</summary>
public sealed class StageScene : TableRow<StageScene, int>
{
    public int stageId;
    public string scene = "";
    public string stageName = "";
    public string stageDec = "";
    public string stageIcon = "";
    public int stageEndProp;
}
