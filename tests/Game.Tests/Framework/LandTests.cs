namespace Anvilmarch.Tests;

/// <summary>The land round the factory and the arena, which is let go of once drawn and grown again when next drawn.</summary>
public sealed class LandTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Land_let_go_of_grows_again_as_it_first_grew_whatever_was_built_between(int chapter)
    {
        using var game = Playthrough.InChapter(chapter);
        var lands = Scenes.FindAll<SceneryView>(includeInactive: true);
        Assert.Equal(2, lands.Count);
        foreach (var land in lands)
        {
            // Every third square each way, across the factory's or the arena's ground and the land beyond.
            var squares = SquaresOf(land.Extent).Where((_, i) => i % 3 == 0).ToList();
            var first = squares.ToDictionary(square => square, square => Snapshot(land.PatchesOf(square)));
            Assert.Contains(first.Values, patches => patches.Count == 3);
            foreach (var square in squares)
                land.LetGo(square);

            // Grown again in the other order, so that no square's growth leans on what was grown before it.
            foreach (var square in Enumerable.Reverse(squares))
            {
                var patches = land.PatchesOf(square);
                Assert.All(patches, patch => Assert.False(patch.IsHeld));
                var again = Snapshot(patches);
                Assert.Equal(first[square].Count, again.Count);
                for (var i = 0; i < again.Count; i++)
                {
                    Assert.Equal(first[square][i].Vertices, again[i].Vertices);
                    Assert.Equal(first[square][i].Indices, again[i].Indices);
                }
            }
        }
    }

    /// <summary>The squares of the land's grid that an area touches.</summary>
    private static IEnumerable<Box2> SquaresOf(Box2 area)
    {
        const float size = SceneryView.SquareSize;
        for (var y = MathF.Floor(area.Min.Y / size) * size; y < area.Max.Y; y += size)
        {
            for (var x = MathF.Floor(area.Min.X / size) * size; x < area.Max.X; x += size)
                yield return new Box2(new(x, y), new(x + size, y + size));
        }
    }

    private static List<(Vertex[] Vertices, int[] Indices)> Snapshot(SceneryPatch[] patches) =>
        [.. patches.Select(patch => (patch.Mesh.Vertices.ToArray(), patch.Mesh.Indices.ToArray()))];
}
