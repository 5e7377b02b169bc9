using System.Runtime.InteropServices;
using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Gathers placed meshes and draws all the placings of each mesh with one call.</summary>
internal sealed unsafe class MeshQueue : IDisposable
{
    private readonly Dictionary<GpuMesh, List<MeshInstance>> groups = [];
    private readonly Stack<List<MeshInstance>> spareLists = [];
    private readonly List<MeshInstance> all = [];
    private uint buffer;
    private int capacity;

    public bool IsEmpty => groups.Count == 0;

    public void Add(GpuMesh mesh, in MeshInstance instance)
    {
        if (!groups.TryGetValue(mesh, out var group))
            groups[mesh] = group = spareLists.TryPop(out var spare) ? spare : [];
        group.Add(instance);
    }

    /// <summary>Draws with the shader in use, in the order in which the meshes first came, and empties the queue.</summary>
    public void Flush()
    {
        if (IsEmpty)
            return;

        UploadInstances();
        var first = 0;
        foreach (var (mesh, group) in groups)
        {
            mesh.Draw(buffer, first, group.Count);
            first += group.Count;
        }

        Clear();
        Rlgl.DisableVertexArray();
    }

    /// <summary>Empties the queue without drawing.</summary>
    public void Clear()
    {
        foreach (var group in groups.Values)
        {
            group.Clear();
            spareLists.Push(group);
        }
        groups.Clear();
    }

    /// <summary>Whether the two queues hold the same placings of the same meshes, in the same order.</summary>
    public bool Holds(MeshQueue other)
    {
        if (groups.Count != other.groups.Count)
            return false;
        using var theirs = other.groups.GetEnumerator();
        foreach (var (mesh, group) in groups)
        {
            theirs.MoveNext();
            if (theirs.Current.Key != mesh || !CollectionsMarshal.AsSpan(group).SequenceEqual(CollectionsMarshal.AsSpan(theirs.Current.Value)))
                return false;
        }
        return true;
    }

    /// <summary>Makes this queue hold what the other holds.</summary>
    public void CopyFrom(MeshQueue other)
    {
        Clear();
        foreach (var (mesh, group) in other.groups)
        {
            foreach (var instance in group)
                Add(mesh, instance);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);

    private void UploadInstances()
    {
        all.Clear();
        foreach (var group in groups.Values)
            all.AddRange(group);
        if (all.Count > capacity)
        {
            Rlgl.UnloadVertexBuffer(buffer);
            capacity = all.Count * 2;
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(MeshInstance), true);
        }

        fixed (MeshInstance* data = CollectionsMarshal.AsSpan(all))
            Rlgl.UpdateVertexBuffer(buffer, data, all.Count * sizeof(MeshInstance), 0);
    }
}
