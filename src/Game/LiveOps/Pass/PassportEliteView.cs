namespace Anvilmarch.Game;

/// <summary>Sells the Elite tier of the season pass, which includes the Expert track.</summary>
public sealed class PassportEliteView() : PassportTierView(ShopIds.PassportElite, PassportType.Elite);
