namespace Anvilmarch.Engine;

/// <summary>One thing that the player does or does not share with a partner.</summary>
public sealed record ConsentOption(string Partner, string Key, string Value);
