namespace Anvilmarch.Content;

/// <summary>What a chapter's battlefield and arena are made of.</summary>
/// <param name="Earth">The trodden ground.</param>
/// <param name="Stone">Gateposts, braziers and the monsters' lair.</param>
/// <param name="Glow">The light within the lair.</param>
public sealed record FieldColours(Paint Earth, Paint Stone, Paint Glow)
{
    private static readonly FieldColours[] ByChapter =
    [
        new(0xd9b878, 0x9aa0ad, 0xb06bff),
        new(0xf0cf96, 0xb5623f, 0x3fe0cf),
        new(0xbfd3e6, 0x7f9cc4, 0x5fd0ff),
        new(0xd2bd88, 0x5f6f66, 0x9cf256),
        new(0xd0b098, 0x453d4d, 0xff7a24),
    ];

    public static FieldColours Of(Chapter chapter) => ByChapter[chapter.Number - 1];
}
