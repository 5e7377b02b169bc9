namespace Anvilmarch.Engine;

/// <summary>Saves a field that is not public. Public fields are saved unless they carry <c>JsonIgnore</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
