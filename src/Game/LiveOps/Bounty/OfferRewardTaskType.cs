namespace Anvilmarch.Game;

/// <summary>Where the bounty stands in its cycle.</summary>
public enum OfferRewardTaskType
{
    empty,

    /// <summary>Offered and not yet accepted.</summary>
    receive,

    underway,

    /// <summary>Claimable, in full or in part.</summary>
    Reward,

    WaitForCD,
}
