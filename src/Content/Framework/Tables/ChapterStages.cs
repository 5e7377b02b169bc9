namespace Anvilmarch.Content;

/// <summary>Names the scene and the end item of every chapter.</summary>
public sealed class ChapterStages : ITableSource
{
    public IEnumerable<ExcelScriptBase> Rows() =>
        Chapter.All.Select(chapter => new StageScene
        {
            stageId = chapter.Number,
            scene = chapter.SceneName,
            stageEndProp = chapter.EndItem,
        });
}
