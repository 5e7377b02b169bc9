namespace Anvilmarch.Game;

/// <summary>A daily task of the season pass.</summary>
public sealed class PassportTask : TableRow<PassportTask, int>
{
    public int id;
    public PassportTaskType Type;
    public string Name = "";
    public int NeedID;
    public int NeedNum;
    public int TokenExp;
}
