namespace Anvilmarch.Game;

/// <summary>Something on sale.</summary>
public sealed class Shop : TableRow<Shop, int>
{
    public int id;
    public string name = "";
    public string desc = "";
    public string iconName = "";
    public string backName = "";
    public bool showInShopView;
    public ShopType type;
    public ShopSubType subType;
    public ShopItemType costId;
    public float costPrice; // Diamonds or US dollars, as costId says.
    public List<int> reward = [];
    public List<int> giftLimit = []; // Purchases per period and its minutes; empty for no limit.
    public string attributionToken = "";
    public string googleplay = "";
    public string appstore = "";
}
