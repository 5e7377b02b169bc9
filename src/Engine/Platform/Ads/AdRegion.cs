namespace Anvilmarch.Engine;

/// <summary>Where the ad network believes the player to be.</summary>
public sealed record AdRegion(string CountryCode, bool IsGdprRegion);
