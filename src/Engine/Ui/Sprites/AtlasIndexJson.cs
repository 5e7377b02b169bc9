using System.Text.Json.Serialization;

namespace Anvilmarch.Engine;

/// <summary>
/// How the atlas's index is read, worked out by the compiler: found by reflection it cost the start some tens of
/// milliseconds, before the first frame.
/// </summary>
[JsonSerializable(typeof(Sprite[]))]
internal sealed partial class AtlasIndexJson : JsonSerializerContext;
