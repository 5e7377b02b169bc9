namespace Anvilmarch.Game;

/// <summary>The news ticker: scrolls one message at a time, and repeats the last until another arrives.</summary>
public sealed class TextScroll : Component
{
    /// <summary>The viewport; the label's position counts from its top-left corner.</summary>
    public UiRect _rectTransform = null!;

    public UiText _label = null!;

    /// <summary>Seconds of one pass, whatever the length of the text.</summary>
    public float duration;

    private readonly List<RollingText> _queue = [];
    private float _curDuration;
    private float _targetPosX;
    private bool _isShowing;
    private Tween? _pass;

    public void Enqueue(BattleRollingWindowType kind, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;

        if (_queue.Find(entry => entry.rollingType == kind) is { } waiting)
        {
            waiting.text = text;
            return;
        }

        _queue.Add(new RollingText(kind, text));
        _queue.Sort((first, second) => second.rollingType.CompareTo(first.rollingType));
        CheckQueue();
    }

    /// <summary>Replaces what waits in the old language by the current wave's message in the new one.</summary>
    public void UpdateTextFont()
    {
        if (_queue.Count == 0)
            return;

        var wave = Models.Get<FightLevelModel>().FightLevelData;
        var text = Localised.Text("REPROTINGTIP1_1", wave.FightLevel, wave.FightSubLevel);
        _queue.Clear();
        _queue.Add(new RollingText(BattleRollingWindowType.EnemyComing, text));
    }

    /// <summary>Drops the old chapter's messages, the one scrolling too, so that the new chapter's come up on their own.</summary>
    public void OnChapterAdd()
    {
        Clear();
        _label.Text = "";
        ResetLabelPosition();
    }

    protected override void OnWake()
    {
        ResetLabelPosition();
        CheckQueue();
    }

    protected override void OnDestroy() => Clear();

    private void CheckQueue()
    {
        if (_isShowing || _queue.Count == 0)
            return;

        _label.Text = _queue[0].text;
        if (_queue.Count > 1)
            _queue.RemoveAt(0);

        _targetPosX = _label.PreferredWidth;
        _curDuration = duration;
        Play();
    }

    private void Play()
    {
        _isShowing = true;
        _pass = _label.Object.MoveLocalTo(OnLine(-_targetPosX), _curDuration).WithEase(Ease.Linear).OnComplete(OnPassEnd);
    }

    private void OnPassEnd()
    {
        _isShowing = false;
        ResetLabelPosition();
        CheckQueue();
    }

    private void ResetLabelPosition() => _label.Object.LocalPosition = OnLine(_rectTransform.Size.X);

    private Vector3 OnLine(float x) => new(x, -_rectTransform.Size.Y / 2, 0);

    private void Clear()
    {
        // A pass left running would end later, over whatever the next message began.
        _pass?.Kill();
        _pass = null;
        _isShowing = false;
        _queue.Clear();
    }
}
