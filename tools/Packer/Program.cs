using Anvilmarch.Packer;

// Packs the tables, sprites and sounds of the content folder. The build of the desktop program runs it.
if (args is not [var contentDir, var outDir])
{
    Console.Error.WriteLine("usage: Anvilmarch.Packer CONTENT-DIR OUT-DIR");
    return 2;
}

Directory.CreateDirectory(outDir);
var sounds = Task.Run(() => SoundPacker.Pack(contentDir, outDir));
var mistakes = TablePacker.Pack(contentDir, outDir, new GameSettings().TablePassword);
AtlasBaker.Bake(contentDir, Path.Combine(outDir, "atlas"));
IconBaker.Bake(contentDir, outDir);
await sounds;
PackedFiles.List(outDir);

foreach (var mistake in mistakes)
    Console.Error.WriteLine($"error: {mistake}");
return mistakes.Count == 0 ? 0 : 1;
