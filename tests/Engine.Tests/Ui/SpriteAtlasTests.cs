/*
 * Writes a sprite index as JSON into a temporary folder, loads it as an atlas and compares the
 * sprites, deleting the folder afterwards.
 */
using System.Text.Json;

namespace Anvilmarch.Tests;

public sealed class SpriteAtlasTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("anvilmarch-atlas-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_index_reads_back_every_sprite_as_the_packer_writes_it()
    {
        Sprite[] sprites =
        [
            new("btn_green", Page: 0, X: 4, Y: 8, Width: 120, Height: 96, Slice: new Insets(30, 20, 30, 24), Bleed: 6),
            new("icon_gold", Page: 2, X: 0, Y: 512, Width: 64, Height: 64),
        ];
        File.WriteAllText(Path.Combine(folder, SpriteAtlas.IndexFile), JsonSerializer.Serialize(sprites.AsEnumerable()));

        var atlas = SpriteAtlas.Load(folder);

        // Sorting by name keeps the test independent of the atlas's own order. The second sprite
        // leaves out slice and bleed, so their defaults must survive the round trip too.
        Assert.Equal(sprites, atlas.Sprites.OrderBy(sprite => sprite.Name));
        Assert.True(atlas.Get("btn_green")!.IsSliced);
        Assert.False(atlas.Get("icon_gold")!.IsSliced);
    }
}
