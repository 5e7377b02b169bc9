/*
 * Runs one pooled chest from its arrival to its collection. Init, which InitByStartGame calls
 * itself, must come first: it fetches the components that later steps use and leaves the chest
 * hidden. InitByStartGame then puts it at rest at once, while PlayQelEffect flies it in.
 * Collecting starts PlayDisappear, whose tweens chain into PlayEff and then Credit, which pools
 * the chest and reports its slot. _isClick lets one collection through per Init.
 */
namespace Anvilmarch.Game;

/// <summary>A chest on the battlefield: it arcs to its place, waits for a tap, then pops and flies to the chest button.</summary>
public sealed class SceneChest : Component
{
    private const float ThrownScale = 0.25f;
    private const float PoppedScale = 2;
    private const float PopShare = 0.25f;
    private const float VanishShare = 0.15f;

    /// <summary>Points on the arrival path.</summary>
    public int capacity = 10;

    public int height = 2;

    /// <summary>Seconds of the arrival; the steps of the disappearance are shares of it.</summary>
    public float QelDuration = 1;

    public Vector3 _arrowPos = new(0, 2.3f, 0);

    private BoxVolume _boxCollider = null!;
    private ClipPlayer _animator = null!;
    private QelCmp3DClickEvent? _qelCmp3DClick;
    private SceneObject? _arrObj;
    private int _chestID;
    private bool _isClick;

    /// <summary>The slot, or a number beyond the slots for a boss's chest that found none.</summary>
    public int Index { get; private set; }

    public static Vector3 GetBezierPoint(float t, Vector3 start, Vector3 center, Vector3 end) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * center + t * t * end;

    public void Init(int id, int index)
    {
        _chestID = id;
        Index = index;
        // Runs on the first use alone: a chest from the pool keeps its components, and subscribing
        // again would call the handler twice per tap.
        if (_qelCmp3DClick is null)
        {
            _animator = Object.GetInChildren<ClipPlayer>(includeInactive: true)!;
            _boxCollider = Object.Require<BoxVolume>();
            _qelCmp3DClick = Object.Require<QelCmp3DClickEvent>();
            _qelCmp3DClick.ClickEvent += OnInputClick;
        }
        _isClick = false;
        SetResting(false);
        Object.SetActive(false);
    }

    public void InitByStartGame(int id, int index)
    {
        Init(id, index);
        // A collected chest went into the pool shrunk to nothing.
        Object.LocalScale = Vector3.One;
        SetResting(true);
        Object.SetActive(true);
    }

    public void PlayQelEffect(Vector3 from, Vector3 to)
    {
        if (!this.IsAlive())
            return;
        Object.SetActive(true);
        Object.Position = from;
        Object.LocalScale = new Vector3(ThrownScale);
        // The midpoint raised by height / 2. With height 2 the control point lies 1 above the
        // middle, and the curve passes 0.5 above it at t = 0.5.
        var control = (from + to + Vector3.UnitY * height) / 2;
        // Counts from 1 because the chest already stands at from; with capacity 10, t runs from
        // 0.1 to 1, and the last point is exactly to. The cast prevents an integer division.
        var path = Enumerable.Range(1, capacity).Select(i => GetBezierPoint((float)i / capacity, from, control, to)).ToArray();
        Object.MoveAlong(path, QelDuration).WithEase(Ease.InOutSine).OnComplete(OnQelEndFinish);
        Object.ScaleTo(Vector3.One, QelDuration).WithEase(Ease.InOutSine);
    }

    public void OnQelEndFinish() => SetResting(true);

    /// <summary>One tap gathers every chest on the battlefield.</summary>
    public void OnInputClick(SceneObject tapped)
    {
        if (_isClick)
            return;
        // Marks this chest before the model gathers the rest, so a second call for it is dropped
        // by the guard in the overload.
        OnInputClick(effectCount: 1);
        Models.Get<FightLevelModel>().OnClickSceneChestBox();
    }

    /// <summary>Collects this chest alone.</summary>
    public void OnInputClick(int effectCount)
    {
        if (_isClick)
            return;
        _isClick = true;
        PlayDisappear(effectCount);
    }

    public void PlayDisappear(int effectCount)
    {
        // A chest may be collected in mid-air; its arrival must not go on in the pool.
        Tween.KillAll(Object);
        _animator.Enabled = false;
        _arrObj?.SetActive(false);
        // With QelDuration 1 the swelling takes 0.25 s and the shrinking 0.15 s, so the credit
        // follows about 0.4 s after the tap.
        Object.ScaleTo(new Vector3(PoppedScale), QelDuration * PopShare).OnComplete(() =>
        {
            PlayEff(effectCount);
            Object.ScaleTo(Vector3.Zero, QelDuration * VanishShare).OnComplete(Credit);
        });
    }

    public void PlayEff(int effectCount)
    {
        var panels = QelUIManager.Ins;
        // Without both panels only the item effect is left out; the shrinking and the credit go
        // on.
        if (panels.GetPanel<EffectView>() is not { } effects || panels.GetPanel<GameMainView>() is not { } main)
            return;
        // Ids 2 to 5 select their own picture, so id 3 gives Chest1 + 2; any other id falls back
        // to Chest1.
        QelEventSystem.Ins.TriggerEvent(Q_GameItemEffect, new XXItemGetEffectData
        {
            startPos = QTools.XX_World2UIPos(Object.Position, effects.Object.Rect!),
            endPos = main.img_chest.Object.Position,
            type = _chestID is >= 2 and <= 5 ? EffectItemEnum.Chest1 + (_chestID - 1) : EffectItemEnum.Chest1,
            needDisappear = true,
            useEffectViewLocalPosition = true,
            effectCount = effectCount,
        });
    }

    public void CreateArrow()
    {
        if (_arrObj is not null)
        {
            _arrObj.SetActive(true);
            return;
        }
        QelResManager.Ins.Load3DPrefabOrigin("Chest/UI_Tips_Arrow", template =>
        {
            if (!this.IsAlive())
                return;
            _arrObj = template.Instantiate(Object);
            _arrObj.LocalPosition = _arrowPos;
            // The template arrives by callback, and the chest may have been tapped by then; the
            // arrow then stays hidden.
            _arrObj.SetActive(!_isClick);
        });
    }

    public void OnChapterAdd()
    {
        // Tweens stop before the object they move is destroyed. The chest is neither pooled nor
        // credited here.
        Tween.KillAll(Object);
        Object.Destroy();
    }

    protected override void OnDestroy() => _qelCmp3DClick?.ClickEvent -= OnInputClick;

    private void SetResting(bool resting)
    {
        _animator.Enabled = resting;
        _boxCollider.Enabled = resting;
    }

    private void Credit()
    {
        BattlePool.Return(Chest.Require(_chestID).SceneModelName, Object);
        Models.Get<FightLevelModel>().OnClickSceneChestBox(Index);
    }
}
