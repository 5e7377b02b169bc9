namespace Anvilmarch.Game;

/// <summary>The experience, rewards and shop boxes of one player level.</summary>
public sealed class PlayerLevel : TableRow<PlayerLevel, int>
{
    public int playerLevel;
    public int exp_request;
    public List<int> reward = [];
    public List<int> shopBox = [];
    public string normalbox_content = "";
    public string epicbox_content = "";
    public string legendarybox_content = "";
}
