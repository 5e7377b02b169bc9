namespace Anvilmarch.Game;

/// <summary>A coin bank offer; loaded, but read by nothing.</summary>
public sealed class CoinBank : TableRow<CoinBank, int>
{
    public int id;
    public int CoinNumber;
    public int MinBuy;
    public int MaxCoin;
    public float BuyNumber;
    public int PurchaseID;
}
