namespace Anvilmarch.Game;

/// <summary>The ways in which the battle takes bodies, effects and widgets from the object pools and hands them back.</summary>
internal static class BattlePool
{
    public static SceneObject Take(string key) => QelEngineObjectPools.Ins.RequireSceneObject(key);

    public static T Take<T>(string key) where T : Component, new() => Take(key).Exactly<T>();

    /// <summary>Takes an effect and seats it on <paramref name="parent"/>, unturned and at its origin.</summary>
    public static SceneObject TakeOnto(string key, SceneObject parent, float scale = 1)
    {
        var effect = Take(key);
        effect.SeatOn(parent, scale);
        return effect;
    }

    /// <summary>Does nothing for an object that went down with its scene, or once the pools themselves are gone.</summary>
    public static void Return(string key, SceneObject? item)
    {
        if (item.OrNull() is { } alive && QelEngineObjectPools.Live is { } pools)
            pools.PushSceneObject(key, alive);
    }

    public static void ReturnAndForget(string key, ref SceneObject? item)
    {
        Return(key, item);
        item = null;
    }

    public static void SeatOn(this SceneObject item, SceneObject parent, float scale = 1)
    {
        item.SetParent(parent, keepWorld: false);
        item.LocalPosition = Vector3.Zero;
        item.LocalRotation = Quaternion.Identity;
        item.LocalScale = new Vector3(scale);
    }

    /// <summary>Switches an object off and on, which starts its animations and particles from the beginning.</summary>
    public static void Replay(this SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <summary>
    /// The component of exactly this class, added when missing. A pooled body may still carry a relative of it from an
    /// earlier life, such as a monster's beside a dungeon monster's.
    /// </summary>
    public static T Exactly<T>(this SceneObject body) where T : Component, new()
    {
        for (var i = 0; i < body.Components.Count; i++)
        {
            if (body.Components[i] is T found && found.GetType() == typeof(T) && found.IsAlive())
                return found;
        }
        return body.Add<T>();
    }
}
