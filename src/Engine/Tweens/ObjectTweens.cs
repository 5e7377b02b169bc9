/*
 * Builds tweens that write an object's position, scale or rotation. The start is read not when a
 * method is called but when its tween begins, after any delay, so the motion leaves from where the
 * object then is. Each tween carries the object as its target, by which it ends once the object is
 * destroyed. Plain moves and scalings go through Tween.Value; turns, jumps and paths build their
 * own setter with Tween.Over.
 */
namespace Anvilmarch.Engine;

/// <summary>Tweens of an object's pose. Snapping keeps a position on whole units.</summary>
public static class ObjectTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 to, float seconds, bool snap = false) =>
        Tween.Value(() => target.Position, value => target.Position = Snapped(value, snap), to, seconds, target);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 to, float seconds, bool snap = false) =>
        Tween.Value(() => target.LocalPosition, value => target.LocalPosition = Snapped(value, snap), to, seconds, target);

    /// <summary>
    /// Reads the other axes afresh at each step, so a tween of another axis can run at the same
    /// time.
    /// </summary>
    public static Tween MoveYTo(this SceneObject target, float to, float seconds) =>
        Tween.Value(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, to, seconds, target);

    public static Tween MoveLocalXTo(this SceneObject target, float to, float seconds, bool snap = false) =>
        Tween.Value(() => target.LocalPosition.X,
            x => target.LocalPosition = target.LocalPosition with { X = Snapped(x, snap) }, to, seconds, target);

    public static Tween MoveLocalYTo(this SceneObject target, float to, float seconds, bool snap = false) =>
        Tween.Value(() => target.LocalPosition.Y,
            y => target.LocalPosition = target.LocalPosition with { Y = Snapped(y, snap) }, to, seconds, target);

    public static Tween ScaleTo(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Value(() => target.LocalScale, value => target.LocalScale = value, to, seconds, target);

    public static Tween ScaleTo(this SceneObject target, float to, float seconds) => target.ScaleTo(new Vector3(to), seconds);

    /// <summary>Turns by the given angles about the object's own axes; they may be a full circle or more.</summary>
    public static Tween RotateLocalBy(this SceneObject target, Vector3 angles, float seconds) => Tween.Over(seconds, () =>
    {
        var from = target.LocalRotation;
        // Scales the angles rather than blending two rotations, which would take the short way and
        // make a full circle stand still.
        return progress => target.LocalRotation = from * Rotations.Euler(angles * progress);
    }, target);

    public static Tween JumpTo(this SceneObject target, Vector3 to, float height, float seconds) =>
        Jump(target, () => target.Position, value => target.Position = value, to, height, seconds);

    public static Tween JumpLocalTo(this SceneObject target, Vector3 to, float height, float seconds) =>
        Jump(target, () => target.LocalPosition, value => target.LocalPosition = value, to, height, seconds);

    /// <summary>Moves from where the object is through world points, covering equal distances for equal progress.</summary>
    public static Tween MoveAlong(this SceneObject target, IReadOnlyList<Vector3> points, float seconds) => Tween.Over(seconds, () =>
    {
        Vector3[] path = [target.Position, .. points];
        // The path has the start in front, so the pairs are each point and its successor; the
        // surplus last point is dropped.
        var length = path.Zip(points, Vector3.Distance).Sum();
        return progress => target.Position = PointAlong(path, length * progress);
    }, target);

    private static Tween Jump(SceneObject target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float height, float seconds) =>
        Tween.Over(seconds, () =>
        {
            var from = get();
            // The arc adds nothing at either end and the full height halfway, where 4 * 0.5 * 0.5
            // is 1.
            return progress => set(Vector3.Lerp(from, to, progress) + Vector3.UnitY * (4 * height * progress * (1 - progress)));
        }, target);

    private static Vector3 PointAlong(Vector3[] path, float distance)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var leg = Vector3.Distance(path[i - 1], path[i]);
            // With legs of 3 and 4, a distance of 5 leaves 2, halfway along the second. At
            // distances from 0 up, the strict test passes over legs of no length, so none divides
            // by zero.
            if (distance < leg)
                return Vector3.Lerp(path[i - 1], path[i], distance / leg);
            distance -= leg;
        }
        // Reached at the full length or beyond it, and when no points were given, where the path
        // is only the start.
        return path[^1];
    }

    /// <summary>
    /// Rounds only what is written; the tween blends from its unrounded start, so the error does
    /// not build up.
    /// </summary>
    private static Vector3 Snapped(Vector3 value, bool snap) => snap ? Vector3.Round(value) : value;

    private static float Snapped(float value, bool snap) => snap ? MathF.Round(value) : value;
}
