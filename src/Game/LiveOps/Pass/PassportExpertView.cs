namespace Anvilmarch.Game;

/// <summary>Sells the Expert tier of the season pass.</summary>
public sealed class PassportExpertView() : PassportTierView(ShopIds.PassportExpert, PassportType.Expert);
