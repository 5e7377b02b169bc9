/*
 * Writes the amount and picks the icon, where every type other than Money gets the medal; floating
 * and pooling come from the base classes.
 */
namespace Anvilmarch.Game;

/// <summary>The money or medals that a monster left behind.</summary>
public sealed class Fighter_Drop : FloatingNumber
{
    public UiText TxtNums = null!;
    public UiImage Icon = null!;
    public Sprite? ImgMoney;
    public Sprite? ImgMedal;

    protected override string PoolKey => FightLevelModel.FighterDrop;

    public void Init(string text, PropType propType)
    {
        TxtNums.Text = text;
        Icon.Sprite = propType == PropType.Money ? ImgMoney : ImgMedal;
    }
}
