namespace Anvilmarch.Content;

/// <summary>How a line gets its raw goods.</summary>
public enum Supply
{
    Collectors,

    /// <summary>Plant machines whose belts join the line's first belt.</summary>
    Machines,

    /// <summary>Plant machines that fill a warehouse, which feeds the first belt by itself.</summary>
    MachinesAndWarehouse,
}
