namespace Anvilmarch.Content;

/// <summary>Between the map's (x, z) points and the world's.</summary>
internal static class GroundPoints
{
    public static Vector3 OnGround(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>One point in each cell of a grid over the area, shaken out of line, each with dice of its own.</summary>
    public static IEnumerable<(Vector2 Point, Dice Dice)> Scatter(this Box2 area, float spacing, int seed)
    {
        for (var x = (int)MathF.Ceiling(area.Min.X / spacing); x * spacing < area.Max.X; x++)
        {
            for (var z = (int)MathF.Ceiling(area.Min.Y / spacing); z * spacing < area.Max.Y; z++)
            {
                var dice = new Dice(x * 7349 + z * 91573 + seed * 15731);
                yield return (new Vector2(x + dice.Spread(0.38f), z + dice.Spread(0.38f)) * spacing, dice);
            }
        }
    }
}
