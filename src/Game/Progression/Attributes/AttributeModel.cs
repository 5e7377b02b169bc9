namespace Anvilmarch.Game;

/// <summary>The player's total attributes and fight power; shows the banner when the power moves.</summary>
public sealed class AttributeModel : QelModel
{
    public AttributeBase Attribute { get; } = new();

    public QelNumber TotalPower { get; private set; } = new();

    public override void Init() => QelEventSystem.Ins.AddListener(Q_FightAttributeChange, OnAttributeChange);

    private static void ShowBanner(QelNumber before, QelNumber after)
    {
        var change = new FightPowerChangeViewUIData { oldPower = new QelNumber(before), newPower = new QelNumber(after) };
        if (QelUIManager.Ins.GetPanel<FightPowerChangeView>() is { } banner)
            banner.UpdateView(change);
        else
            QelUIManager.Ins.PushQelTopPanel<FightPowerChangeView>(null, change);
    }

    private void OnAttributeChange()
    {
        // Between two chapters there is no factory to measure; the next one announces itself.
        if (!MainManager.Exists)
            return;

        var attackBoost = QTools.CreateQelNumber(Models.Get<FightModel>().DoubleAttackAddPower);
        Attribute.Reset();
        Attribute.Add(nameof(IM_AttributeType.ATK_Percent), attackBoost);
        Attribute.Add(MainManager.Ins.productionMgr.GetProductionAttr());
        Attribute.Add(Models.Get<MapSkillModel>().GetAttribute());

        var before = TotalPower;
        TotalPower = Attribute.GetFightPower();
        if (before == QelNumber.Zero || before == TotalPower)
            return;

        // A new chapter's factory measures itself while the loading cover is still up, which the banner would sit on.
        if (QelUIManager.Ins.GetPanel<QelLoading>() is null)
            ShowBanner(before, TotalPower);
        QelEventSystem.Ins.TriggerEvent(Q_BattleNumChange);
    }
}
