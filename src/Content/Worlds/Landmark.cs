namespace Anvilmarch.Content;

/// <summary>A sight that is given a free spot near the factory. It is built at its object's origin, facing +Z.</summary>
public sealed record Landmark(string Name, float Radius, float Height, Action<SceneObject> Build);
