namespace Anvilmarch.Game;

/// <summary>A new game's factory stands still until the tutorial has moved past its first step.</summary>
public static class TutorialHold
{
    public static bool IsOn =>
        Models.Get<PlayerModel>().curChapter <= 1 && Models.Get<GuideModel>().guideData.currentForceGuideId == 1;
}
