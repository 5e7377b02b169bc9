/*
 * Plays the two animations of the manager's detail panel. UpLev answers Q_ManagerLevUp and pulses
 * the picture; PlayStarAni answers Q_ManagerCloseStarView and drops the gained stars one by one,
 * moving _preStar up to _nowStar. Both keep their tween in _sequence, so each has to end the
 * running one before it starts its own.
 */
namespace Anvilmarch.Game;

/// <summary>The pulse of a level-up, and new stars dropping into their slots.</summary>
public sealed partial class ManagerUpGradeView
{
    private const float PulseScale = 1.4f;
    private const float PulseSeconds = 0.15f;
    private const float StarLift = 50;
    private const float StarScale = 2.5f;
    private const float StarMoveSeconds = 0.3f;
    private const float StarHoldSeconds = 0.5f;
    private const float SecondsBetweenStars = 1.5f;

    /// <summary>The level-up particles, one for each tier of stars.</summary>
    public List<ParticleEmitter> EffList = [];

    private UiImage movingStar = null!;
    private Sequence? _sequence;
    private Routine? starAnimation;

    // The star on show catches up with the real one only through the animation.
    private int _preStar;
    private int _nowStar;

    public void UpLev()
    {
        _sequence?.Kill();
        // The killed sequence may have been a star drop, whose last callbacks would have hidden
        // the star.
        HideMovingStar();
        HideEffects();
        // Stars 1 to 5 use entry 0, 6 to 10 entry 1; tiers beyond the list reuse its last entry.
        var effect = EffList[Math.Min(StarRow.TierOf(Manager.Star), EffList.Count - 1)];
        effect.Object.SetActive(true);
        effect.Play();

        _sequence = GetSequence()
            .Append(picture.Object.ScaleTo(Vector3.One * PulseScale, PulseSeconds).WithEase(Ease.OutSine))
            .Append(picture.Object.ScaleTo(Vector3.One, PulseSeconds).WithEase(Ease.OutSine));
        UpdateUI();
    }

    public void PlayStarAni()
    {
        _nowStar = Manager.Star;
        // A restart goes on from _preStar, so stars already dropped are not dropped again.
        starAnimation?.Stop();
        starAnimation = StartRoutine(DropNewStars());
    }

    public void UpdatePreStarList()
    {
        StarRow.ShowAwaiting(StarList, _preStar);
        StarRow.SetNativeSize(StarList);
    }

    public void UpdateStarList1()
    {
        // Drawn for the star just landed, so the level cap and fight addition rise together with
        // the row.
        ShowStars(_preStar);
        ShowStanding(_preStar);
        UpdateBuffList();
    }

    protected override void OnStartDestroy()
    {
        _sequence?.Kill();
        starAnimation?.Stop();
    }

    private IEnumerable<Wait> DropNewStars()
    {
        while (_preStar < _nowStar)
        {
            // Has to come before the increment: the previous drop ends by drawing _preStar, which
            // must still be its own star.
            _sequence?.Complete();
            _preStar++;
            UpdatePreStarList();
            DropStarInto(StarList[StarRow.SlotOf(_preStar)].Object.LocalPosition);
            // One drop lasts 0.3 + 0.5 + 0.3 + 0.3 = 1.4 seconds, just under this wait.
            // Lengthening a step means raising the wait too.
            yield return Wait.Seconds(SecondsBetweenStars);
        }
    }

    private void DropStarInto(Vector3 slot)
    {
        var star = movingStar.Object;
        movingStar.SetSprite(StarRow.SpriteOf(_preStar));
        movingStar.SetNativeSize();
        star.LocalPosition = slot + Vector3.UnitY * StarLift;
        star.SetActive(true);
        _sequence = GetSequence()
            .Append(star.ScaleTo(Vector3.One * StarScale, StarMoveSeconds))
            .AppendInterval(StarHoldSeconds)
            .Append(star.ScaleTo(Vector3.One, StarMoveSeconds))
            .Append(star.MoveLocalYTo(slot.Y, StarMoveSeconds))
            .AppendCallback(HideMovingStar)
            .AppendCallback(UpdateStarList1);
    }

    private void HideMovingStar()
    {
        movingStar.Object.SetActive(false);
        movingStar.Object.LocalScale = Vector3.One;
    }

    private void HideEffects() => EffList.ForEach(effect => effect.Object.SetActive(false));
}
