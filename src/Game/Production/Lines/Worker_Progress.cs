/*
 * Shows the progress of a cycle as a filling ring. Load creates the ring hidden, ties it to what
 * it follows and hands it to the owner, who calls SetProgress at the start of each cycle. From
 * then on UIUpdate fills it by its own clock and hides it at the end; it reports nothing back to
 * the owner.
 */
namespace Anvilmarch.Game;

/// <summary>The cycle ring pinned over a room or worker.</summary>
public sealed class Worker_Progress : Qel3DUIBase
{
    public const string TemplateName = "3DUI/Worker_Progress";

    public static readonly Rgba UsualTint = new(1, 0.92156863f, 0.015686275f, 1);

    public SceneObject bg = null!;
    public UiImage progress = null!;

    /// <summary>Length of the cycle in seconds; 0 while idle.</summary>
    public float progressValue;

    public float curProgress;

    /// <summary>Loads a hidden ring that follows its owner and goes with it.</summary>
    public static void Load(Qel3DBaseObject owner, Action<Worker_Progress> loaded) =>
        Load(owner, new Qel3DUIData { followType = Qel3DUI_FollowType.qel3dObj, qel3dObj = owner }, loaded);

    public static void Load(Qel3DBaseObject owner, Qel3DUIData follow, Action<Worker_Progress> loaded) =>
        QelResManager.Ins.LoadUIPrefabOrigin(TemplateName, template =>
        {
            // The owner may be gone by the time the template arrives. Then no ring is made and the
            // callback does not run.
            if (!owner.IsAlive())
                return;

            var ring = template.Instantiate().Require<Worker_Progress>();
            ring.AddThisToMainUIPanel();
            ring.DisplaySelf(false);
            ring.SetData(follow);
            loaded(ring);
        });

    /// <summary>
    /// Needs a length above zero: with 0 the ring is shown, but UIUpdate returns before the code
    /// that hides it.
    /// </summary>
    public void SetProgress(float seconds)
    {
        DisplaySelf(true);
        progressValue = seconds;
        curProgress = 0;
    }

    public void DisplaySelf(bool show) => bg.SetActive(show);

    public void ShowBoost(bool boosted)
    {
        progress.SetSprite(boosted ? "Worker_UI/cd_circle3" : "Worker_UI/cd_circle1");
        progress.Color = boosted ? Rgba.White : UsualTint;
    }

    protected override void UIUpdate()
    {
        // Time is scaled, not the length: a 6-second cycle at factor 2 is full after 3 seconds.
        curProgress += Clock.DeltaTime * ProductionSpeed.Factor;
        if (progressValue == 0)
            return;

        progress.FillAmount = curProgress / progressValue;
        if (curProgress >= progressValue)
        {
            DisplaySelf(false);
            progressValue = 0;
        }
    }
}
