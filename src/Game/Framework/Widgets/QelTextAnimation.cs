/*
 * Keeps two numbers, the one on show and the one last asked for, and lets OnUpdate add a fixed
 * step to the first until it reaches the second. SetAniNumber starts this: it stores the new
 * target, then either shows it at once or picks the step and plays the tip. The tip is a separate
 * sibling object whose template loads from OnWake, so numbers set before that arrive without one.
 */
namespace Anvilmarch.Game;

/// <summary>A number label that rolls up to a higher value, jumps to a lower one, and floats the difference beside it.</summary>
public sealed class QelTextAnimation : Component
{
    public const string TipTemplate = "EffectSingleText";

    /// <summary>Seconds that a roll takes.</summary>
    private const int delayTime = 1;

    private const float TipTravel = 100;
    private const float TipSeconds = 1.5f;

    public bool showTextTips = true;
    public bool showRoll = true;

    private readonly QelNumberPool pool = Models.Get<QelNumberPool>();
    private readonly QelNumber curValue = new();
    private readonly QelNumber targetValue = new();
    private readonly QelNumber diffValue = new();
    private SceneObject? singleText;
    private Sequence? txtSeq;
    private bool isInit;

    private UiText? tmp_txt => field ??= Object.Get<UiText>();

    public void SetTextTips(bool _show) => showTextTips = _show;

    public void SetRoll(bool _show) => showRoll = _show;

    public void ResetColor() => SetTextColor(Rgba.White);

    public void SetTextColor(Rgba color) => tmp_txt?.Color = color;

    public void SetText() => tmp_txt?.Text = GetConvertText(curValue);

    public string GetConvertText(QelNumber _value) => _value.ToString();

    public void SetAniNumber(double num) => SetAniNumber(pool.Pop(num, 0));

    public void SetAniNumber(QelNumber num)
    {
        // Measured from the previous target, not from the number on show, so a call in the middle
        // of a roll still floats only its own change.
        var diff = num - targetValue;
        // A pooled copy goes in because Store hands its argument to the pool, and the caller's
        // number must not end up there.
        Store(targetValue, pool.Pop(num));
        // The first number has nothing to roll from. This path returns early, so it shows no tip
        // either, whatever showTextTips says.
        if (!isInit || !showRoll)
        {
            isInit = true;
            curValue.Reset(targetValue);
            SetText();
            return;
        }

        ChooseStep();
        if (showTextTips && diff != QelNumber.Zero)
            PlayTextTips(diff);
    }

    protected override void OnWake() =>
        QelResManager.Ins.LoadUIPrefabOrigin(TipTemplate, template =>
        {
            if (!this.IsAlive())
                return;

            singleText = template.Instantiate(Object.Parent);
            singleText.LocalScale = Vector3.One;
            singleText.LocalPosition = Object.LocalPosition;
            singleText.SetActive(false);
        });

    protected override void OnUpdate()
    {
        if (curValue.Equals(targetValue))
            return;

        Store(curValue, curValue + diffValue);
        // A fall ends here on its first step: the value is still above the lower target, so it
        // snaps, which is the jump down.
        if (curValue >= targetValue || !curValue.IsCanCalculate(diffValue))
            curValue.Reset(targetValue);
        SetText();
    }

    protected override void OnDestroy() => txtSeq?.Kill();

    /// <summary>
    /// Copies the result and gives it back to the pool, so the result must not be used after this
    /// call.
    /// </summary>
    private void Store(QelNumber own, QelNumber result)
    {
        own.Reset(result);
        pool.Push(result);
    }

    private void ChooseStep()
    {
        Store(diffValue, (targetValue - curValue) / delayTime / World.StepsPerSecond);
        // In the lowest unit a rise is rounded up to a whole step, so 1.5 becomes 2; in higher
        // units the step is at least 0.1.
        var smallest = diffValue.UnitIndex <= 0 ? Math.Ceiling(diffValue.Value) : 0.1;
        if (Math.Abs(diffValue.Value) < smallest)
            diffValue.Value = diffValue.Value < 0 ? -smallest : smallest;
    }

    private void PlayTextTips(QelNumber diff)
    {
        if (singleText is not { } tip)
            return;

        var falls = diff.Value < 0;
        var label = tip.GetInChildren<UiText>(includeInactive: true)!;
        label.Text = diff.ToString();
        label.Color = falls ? Rgba.Red : Rgba.Green;
        tip.LocalPosition = Object.LocalPosition;
        tip.SetActive(true);

        // A tip still in flight must stop first, or its closing callback would hide the new one
        // early.
        txtSeq?.Kill();
        txtSeq = new Sequence()
            .Append(tip.MoveLocalYTo(tip.LocalPosition.Y + (falls ? -TipTravel : TipTravel), TipSeconds))
            .Join(label.FadeTo(0, TipSeconds))
            .AppendCallback(() => tip.SetActive(false));
    }
}
