namespace Anvilmarch.Content;

/// <summary>Computes rows for one or more tables. The packer finds every such class and makes it with no arguments.</summary>
public interface ITableSource
{
    IEnumerable<ExcelScriptBase> Rows();
}
