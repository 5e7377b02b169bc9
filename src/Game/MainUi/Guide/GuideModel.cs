namespace Anvilmarch.Game;

/// <summary>Knows the tutorial's current step, and starts each feature's tutorial when its occasion comes.</summary>
public sealed class GuideModel : QelModel
{
    /// <summary>The tutorials that an unlock starts, in the order in which they take their turn.</summary>
    private static readonly (int Header, GuideEventType Occasion, string Feature)[] FeatureTutorials =
    [
        (GuideChains.SkillMap, GuideEventType.SkillMap, OpenFunctionEunm.mapskill),
        (GuideChains.OfferReward, GuideEventType.OfferReward, OpenFunctionEunm.offer),
        (GuideChains.Manager, GuideEventType.Manager, OpenFunctionEunm.manager),
        (GuideChains.Dungeon, GuideEventType.Dungeon, OpenFunctionEunm.dungeon),
    ];

    public Save_GuideData guideData = new();

    public Guide? CurrentStep => Guide.Get(guideData.currentForceGuideId);

    public override void Init()
    {
        guideData = QSaveManager.Ins.Load<Save_GuideData>();
        if (guideData.triggerGuideDic.Count > 0)
            return;

        foreach (var header in Guide.GetAll().Where(row => row is { G_Type: GuideType.trigger, preId: 0 }))
            guideData.triggerGuideDic[header.id] = false;
    }

    public void Save() => QSaveManager.Ins.Save(guideData);

    public bool IsNeedForceGuide() => CurrentStep?.G_Type == GuideType.force;

    /// <summary>Whether any step is current, forced or triggered.</summary>
    public bool InTriggerGuideRunning() => guideData.currentForceGuideId is not (Save_GuideData.NoStep or Save_GuideData.Skipped);

    /// <summary>Whether the chain has been started; it may still be running.</summary>
    public bool TriggerGuideIsDone(int id) => guideData.triggerGuideDic.GetValueOrDefault(id);

    public void CheckGuide()
    {
        if (InTriggerGuideRunning())
            return;

        foreach (var (header, occasion, feature) in FeatureTutorials)
        {
            if (!TriggerGuideIsDone(header) && OpenFunction.IsOpen(feature))
            {
                CheckTriggerGuide(occasion, true);
                return;
            }
        }
    }

    /// <summary>Waits for a running tutorial: the main screen asks again each time it comes to the top.</summary>
    public void CheckNextChapter()
    {
        if (!InTriggerGuideRunning())
            CheckTriggerGuide(GuideEventType.NextChapter, true);
    }

    public void CheckDunGeonEnd() => CheckTriggerGuide(GuideEventType.DungeonEnd, false);

    public void CheckFirstBoss() => CheckTriggerGuide(GuideEventType.FirstBoss, true);

    public void CheckTriggerGuide(GuideEventType type, bool showMain)
    {
        var header = guideData.triggerGuideDic
            .Where(entry => !entry.Value)
            .Select(entry => Guide.Get(entry.Key))
            .FirstOrDefault(row => row?.G_EventType == type);
        if (header is null || QelUIManager.Ins.GetPanel<GuideView>() is not { } overlay)
            return;

        // The chain counts as running before any panel closes: a close lets the main screen start pop-ups and tutorials.
        guideData.triggerGuideDic[header.id] = true;
        guideData.currentForceGuideId = header.id;
        if (showMain)
            QelUIManager.Ins.ShowMainPanel();

        overlay.SetTouch(true);
        NextTriggerId();
        overlay.StartCurrentGuide();
        Save();
    }

    public void NextTriggerId()
    {
        if (Guide.GetAll().FirstOrDefault(row => row.preId == guideData.currentForceGuideId) is { } next)
            guideData.currentForceGuideId = next.id;
        else
            EndChain();
    }

    public void EndChain()
    {
        guideData.currentForceGuideId = Save_GuideData.NoStep;
        Save();
    }

    public void Skip()
    {
        guideData.currentForceGuideId = Save_GuideData.Skipped;
        guideData.skip = true;
        QelEventSystem.Ins.TriggerEvent(Q_Guide_Skip);
        Save();
    }
}
