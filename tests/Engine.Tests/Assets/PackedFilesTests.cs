/*
 * Checks PackedFiles against a small real folder: the constructor fills and lists it, a test
 * alters something, and FindDamage returns null or the full path with a short verdict. The test
 * framework makes a new instance for each case, so each starts from an undamaged folder, which
 * Dispose deletes. The list is a file in the same folder and can be damaged like the others.
 */
namespace Anvilmarch.Tests;

public sealed class PackedFilesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("anvilmarch-").FullName;

    /// <summary>Packs a sprite page, a sound and the packer's stamp, and lists them.</summary>
    public PackedFilesTests()
    {
        Directory.CreateDirectory(Path.Combine(folder, "atlas"));
        // The cast keeps the low eight bits, so the bytes vary and the last (177) differs from the
        // first (0); reversing them for the scrambled case therefore changes the content.
        File.WriteAllBytes(Path.Combine(folder, "atlas", "page0.png"), [.. Enumerable.Range(0, 5000).Select(index => (byte)(index * 7))]);
        File.WriteAllText(Path.Combine(folder, "click.wav"), "RIFF and some samples");
        File.WriteAllText(Path.Combine(folder, "sounds.stamp"), "what the packer last saw");
        // Listing comes last, because the list describes the files as they are at this moment.
        PackedFiles.List(folder);
    }

    private string ListPath => Path.Combine(folder, PackedFiles.ListName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Whole_files_pass_and_a_changed_stamp_or_a_second_listing_changes_nothing()
    {
        var listed = File.ReadAllText(ListPath);
        // The name starts at index 66, after 64 characters and two spaces. The stamp is absent,
        // which is why changing it below is no damage.
        Assert.Equal(["atlas/page0.png", "click.wav"], listed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line[66..]));

        File.WriteAllText(Path.Combine(folder, "sounds.stamp"), "something else");
        Assert.Null(PackedFiles.FindDamage(folder));
        var written = File.GetLastWriteTimeUtc(ListPath);
        // Backdating the list by a day makes a rewrite visible: if the second listing wrote the
        // file again, its time would jump back to today.
        File.SetLastWriteTimeUtc(ListPath, written.AddDays(-1));
        PackedFiles.List(folder);
        Assert.Equal(written.AddDays(-1), File.GetLastWriteTimeUtc(ListPath));
    }

    [Theory]
    [InlineData("atlas/page0.png", "cut", "is damaged")]
    [InlineData("atlas/page0.png", "emptied", "is damaged")]
    [InlineData("atlas/page0.png", "scrambled", "is damaged")]
    [InlineData("click.wav", "one letter changed", "is damaged")]
    [InlineData("click.wav", "deleted", "is missing")]
    [InlineData(PackedFiles.ListName, "deleted", "is missing")]
    [InlineData(PackedFiles.ListName, "emptied", "is damaged")]
    [InlineData(PackedFiles.ListName, "scrambled", "is damaged")]
    [InlineData(PackedFiles.ListName, "cut", "is damaged")]
    public void A_damaged_or_missing_file_is_named_with_its_whole_path(string file, string damage, string said)
    {
        var path = Path.Combine(folder, file);
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "cut": File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]); break;
            case "emptied": File.WriteAllBytes(path, []); break;
            case "scrambled": File.WriteAllBytes(path, [.. bytes.Reverse()]); break;
            // Flips the lowest bit of the third byte from the end, turning "samples" into
            // "sampmes". The length stays the same, so comparing sizes would not reveal it.
            case "one letter changed": bytes[^3] ^= 1; File.WriteAllBytes(path, bytes); break;
            // Takes the "deleted" cases, for which the expected verdict is "is missing".
            default: File.Delete(path); break;
        }

        Assert.Equal($"{path} {said}", PackedFiles.FindDamage(folder));
    }

    /// <summary>
    /// A line that does not name a plain file inside the folder means the list is damaged: none is opened, and nothing
    /// escapes as a stray exception. The first case is a zeroed block joining lines.
    /// </summary>
    [Theory]
    [InlineData("atlas/page0.png", "atl\0\0\0\0s/page0.png")]
    [InlineData("click.wav", "/etc/hostname")]
    [InlineData("click.wav", "../click.wav")]
    [InlineData("click.wav", "atlas/../click.wav")]
    [InlineData("click.wav", "./click.wav")]
    [InlineData("click.wav", "atlas//click.wav")]
    [InlineData("click.wav", "atlas\\click.wav")]
    [InlineData("click.wav", "click.wav\r")]
    [InlineData("click.wav", "")]
    public void A_line_naming_no_plain_file_inside_the_folder_means_the_list_is_damaged(string listed, string written)
    {
        // The two spaces before and the line break after the name tie the replacement to a whole
        // name field, leaving the rest of the line as it was listed.
        var text = File.ReadAllText(ListPath).Replace($"  {listed}\n", $"  {written}\n", StringComparison.Ordinal);
        // Guards the test itself: a replacement that matched nothing would leave a good list and
        // prove nothing.
        Assert.Contains(written, text, StringComparison.Ordinal);
        File.WriteAllText(ListPath, text);

        // The blame falls on the list, not on the file that the altered line names.
        Assert.Equal($"{ListPath} is damaged", PackedFiles.FindDamage(folder));
    }
}
