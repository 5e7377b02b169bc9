namespace Anvilmarch.Game;

// What greets a player who comes back: the sign-in, then the earnings of the absence.
public sealed partial class GameMainView
{
    public void OfflineTime(long seconds, bool showNow)
    {
        if (Models.Get<GuideModel>().InTriggerGuideRunning() || !OfflineEarnings.IsLongEnough(seconds))
            return;

        if (QelUIManager.Ins.GetPanel<OfflineAwardView>() is not null)
            return;

        var award = new OfflineAwardView_UIData { itemList = OfflineEarnings.For(seconds), offlineTime = seconds };
        QelUIManager.Ins.PushQelPanel<OfflineAwardView>(award);
    }

    private void OpenSevenDayView()
    {
        // Taken now, because every return of the window's focus measures the absence anew.
        var absence = QelGameCenter.Ins.qelGameData!.TakeStartUpAbsence();
        if (Models.Get<GuideModel>().InTriggerGuideRunning())
            return;

        if (Models.Get<SevenDayModel>().IsTodayReceive())
            OfflineTime(absence, false);
        else
            QelUIManager.Ins.PushQelPanel<SevenDayView>(signIn => signIn.SetCloseEndAction(_ => OfflineTime(absence, false)));
    }
}
