/*
 * Shows the state of a running fight by polling DungeonModel rather than keeping clocks of its
 * own. The model sets both times before DungeonMainView adds this panel, so the two routines start
 * from fresh values. Soldier counts change only on Q_DungeonFightDead, after a first fill on
 * opening.
 */
namespace Anvilmarch.Game;

/// <summary>What is shown over a dungeon fight: who is still standing, the countdown, and the time left.</summary>
public sealed class DungeonBattleView : StillPanel
{
    private UiText txt_number = null!;
    private UiText txt_number_2 = null!;
    private UiText txt_number_3 = null!;
    private SceneObject img_balck04 = null!;
    private UiText waitText = null!;
    private UiText textText = null!;

    private static DungeonModel Dungeon => Models.Get<DungeonModel>();

    public void UpdateSoldierCount()
    {
        txt_number.Text = Dungeon.GetFighterNumsByWeaponType(WeaponType.sword).ToString();
        txt_number_2.Text = Dungeon.GetFighterNumsByWeaponType(WeaponType.bow).ToString();
        txt_number_3.Text = Dungeon.GetFighterNumsByWeaponType(WeaponType.wand).ToString();
    }

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        txt_number = Bind<UiText>("txt_number");
        txt_number_2 = Bind<UiText>("txt_number_2");
        txt_number_3 = Bind<UiText>("txt_number_3");
        img_balck04 = Node("img_balck04");
        waitText = Bind<UiText>("img_balck04/waitText");
        textText = Bind<UiText>("textText");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        AddListener(Q_DungeonFightDead, UpdateSoldierCount);
        UpdateSoldierCount();
        StartRoutine(ShowCountdown());
        StartRoutine(ShowTimeLeft());
    }

    private IEnumerable<Wait> ShowCountdown()
    {
        img_balck04.SetActive(true);
        while (Dungeon.WaitFightTime > 0)
        {
            // Rounding hides the small drift of each frame: 2.98 seconds left reads 3, where a
            // cast would give 2.
            waitText.Text = MathF.Round(Dungeon.WaitFightTime).ToString("0");
            yield return Wait.Seconds(1);
        }
        img_balck04.SetActive(false);
    }

    private IEnumerable<Wait> ShowTimeLeft()
    {
        while (true)
        {
            // The text is written before the check so that the final zero is shown: a BossTime of
            // -0.01 casts to 0, and then the routine ends. During the countdown the model leaves
            // BossTime alone, so the full limit stands here.
            textText.Text = QelTimeTools.TimeFormat_000000((int)Dungeon.BossTime);
            if (Dungeon.BossTime <= 0)
                yield break;
            yield return Wait.Seconds(1);
        }
    }
}
