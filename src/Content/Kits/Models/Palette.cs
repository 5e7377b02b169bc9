/*
 * Holds the shared colours as Paint values, set once when the class is first used. Plain entries
 * are hex numbers that Paint's conversion from int turns into channels from 0 to 1, with no glow
 * and full alpha. Paint is a read-only struct, so Shade, Mix or Faded on an entry returns a new
 * value and leaves the palette as it was.
 */
namespace Anvilmarch.Content;

/// <summary>The materials that every model is made of, so that all of them belong to one toy box.</summary>
public static class Palette
{
    /// <summary>
    /// The conversion divides each byte by 255: 0xb9773c becomes about (0.73, 0.47, 0.24).
    /// </summary>
    public static readonly Paint Wood = 0xb9773c;
    public static readonly Paint WoodLight = 0xe2b170;
    public static readonly Paint WoodDark = 0x7a4a28;
    public static readonly Paint Stone = 0xa9adb5;
    public static readonly Paint StoneLight = 0xd6d3ca;
    public static readonly Paint StoneDark = 0x727888;
    public static readonly Paint Plaster = 0xf7e9c8;
    public static readonly Paint Brick = 0xc8684a;
    public static readonly Paint Straw = 0xeccb62;
    public static readonly Paint Leather = 0x8a5530;
    public static readonly Paint Bone = 0xf3ecd6;
    public static readonly Paint Coal = 0x35323d;
    public static readonly Paint Iron = 0x5d6675;
    public static readonly Paint Steel = 0xc3cedb;
    public static readonly Paint Copper = 0xe08a4a;
    public static readonly Paint Gold = 0xf9c534;

    public static readonly Paint Red = 0xe04a42;
    public static readonly Paint Orange = 0xf58d32;
    public static readonly Paint Yellow = 0xffdc55;
    public static readonly Paint Green = 0x58ad45;
    public static readonly Paint Teal = 0x25ab9b;
    public static readonly Paint Blue = 0x4185dc;
    public static readonly Paint Purple = 0x8c55cc;
    public static readonly Paint Pink = 0xf58fb4;
    public static readonly Paint White = 0xfbfaf5;
    public static readonly Paint Ink = 0x2b1e22;

    public static readonly Paint Skin = 0xffcfa3;
    public static readonly Paint SkinTan = 0xe3a570;
    public static readonly Paint SkinDark = 0xa9683f;

    /// <summary>
    /// The cast comes first because Glowing belongs to Paint, and C# does not convert an int
    /// implicitly to reach a method.
    /// </summary>
    public static readonly Paint Fire = ((Paint)0xff8a24).Glowing();
    public static readonly Paint Lamplight = ((Paint)0xffe08a).Glowing();
    public static readonly Paint Magic = ((Paint)0xc98bff).Glowing();
    public static readonly Paint Ice = ((Paint)0x8fe6ff).Glowing(0.6f);
}
