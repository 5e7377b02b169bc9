namespace Anvilmarch.Game;

/// <summary>A row of any config table. Its public fields are the table's columns, in order.</summary>
public abstract class ExcelScriptBase;
