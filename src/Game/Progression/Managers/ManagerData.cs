/*
 * Holds a manager's progress and works out its caps, buffs, attack factor and red dots from table
 * rows keyed by its id and a level or star. The public fields are the saved state; the private
 * ones are caches filled on first use. The dots are stored flags, so they are right only if an
 * update method has run since the last change in level, star, medals or fragments. ManagerModel
 * checks and pays for a change before it calls UpLev or UpStar.
 */
namespace Anvilmarch.Game;

/// <summary>One manager's level, star and red dots, with the table rows they lead to. Only the public fields are saved.</summary>
public sealed class ManagerData
{
    public const int EfficiencyBuff = 1;
    public const int AttackBuff = 2;
    public const int GemBuff = 3;

    /// <summary>The unlock level of a buff that no level carries, which leaves it on from the start.</summary>
    private const int Unset = -1;

    public int _id;
    public int _lev = 1;
    public int _star = 1;
    public int _fragmentID;
    public int _quality;
    public bool _isActive;
    public bool _levRed;
    public bool _starRed;

    /// <summary>
    /// In these two, 0 means not worked out yet. They depend on the top of the tables, so gaining a
    /// level or star does not outdate them.
    /// </summary>
    private int _maxStar;
    private int _maxLev;
    private int _unlockEfficiencyBuff = Unset;
    private int _unlockAtkBuff = Unset;
    private int _unlockGemBuff = Unset;

    public ManagerData()
    {
    }

    public ManagerData(ManagerDefine config)
    {
        _id = config.ID;
        _fragmentID = config.FragmentId;
    }

    public int ID => _id;

    public int Lev => _lev;

    public int Star => _star;

    public int FragmentID => _fragmentID;

    public bool isActive => _isActive;

    public bool LevRed => _levRed;

    public bool StarRed => _starRed;

    /// <summary>Always 0: the grade that counts is the one in the manager's table row.</summary>
    public int Quality => _quality;

    public int MaxStar => GetMaxStar();

    public int MaxLev => GetMaxLev();

    /// <summary>
    /// The cap at the present star. MaxLev is the cap at the top star, and IsMaxLev asks whether a
    /// next level row exists at all.
    /// </summary>
    public int CurMaxLev => GetCurStarMaxLev(_star);

    public bool IsMaxLev => GetUpgradeConfig(_lev + 1) is null;

    public bool IsMaxStar => GetStarConfig(_star + 1) is null;

    public float TotalFightAdd => GetTotalFightAdd(_lev, _star);

    public int BuffEfficiencyType => EfficiencyBuff;

    public int BuffAtkBonusType => AttackBuff;

    public int BuffGemType => GemBuff;

    public ManagerStar CurrentStar => RequireStar(_star);

    public double FragmentsHeld => Models.Get<BagModel>().GetItemCount(_fragmentID);

    private bool HasUnsetBuff => _unlockEfficiencyBuff == Unset || _unlockAtkBuff == Unset || _unlockGemBuff == Unset;

    public ManagerDefine GetConfig() => ManagerDefine.Require(_id);

    public ManagerUpgrade? GetUpgradeConfig(int lev) => ManagerUpgrade.Get(ManagerUpgrade.KeyOf(_id, lev));

    public ManagerStar? GetStarConfig(int star) => ManagerStar.Get(ManagerStar.KeyOf(_id, star));

    public int GetCurStarMaxLev(int star) => RequireStar(star).MaxLev;

    public int GetMaxStar()
    {
        if (_maxStar == 0)
        {
            // The walk starts at the present star, whose row is taken as given: at star 3, with
            // rows for 4 and 5 but none for 6, the result is 5.
            _maxStar = _star;
            while (GetStarConfig(_maxStar + 1) is not null)
                _maxStar++;
        }

        return _maxStar;
    }

    public int GetMaxLev()
    {
        if (_maxLev == 0)
            _maxLev = GetCurStarMaxLev(MaxStar);
        return _maxLev;
    }

    public void ActiveManager()
    {
        _isActive = true;
        UpdateRed();
    }

    /// <summary>
    /// Checks neither cap nor cost; UpgradeManager does both before calling.
    /// </summary>
    public void UpLev(int nums) => _lev += nums;

    public void UpStar() => _star++;

    public void UpdateRed()
    {
        UpdateLevRed();
        UpdateStarRed();
    }

    public void UpdateLevRed()
    {
        if (_isActive)
        {
            // Needs a next level row, a level below the star's cap and medals for one more level.
            // A missing star row gives a null cap, and the comparison is then false.
            _levRed = GetUpgradeConfig(_lev + 1) is { } next
                && _lev < GetStarConfig(_star)?.MaxLev
                && Models.Get<BagModel>().GetMedalCount() >= next.Cost;
        }
    }

    public void UpdateStarRed()
    {
        // The cost of a star-up sits on the row of the star being left, so it is read from the
        // current star once the top star is ruled out.
        if (_isActive)
            _starRed = !IsMaxStar && FragmentsHeld >= CurrentStar.Cost;
    }

    public void InitUnlockBuffLev()
    {
        // Walks up from level 1 until the three buffs are found or a row is missing. A buff that
        // is not found keeps Unset, so later calls walk the rows again.
        for (var level = 1; HasUnsetBuff && GetUpgradeConfig(level) is { } row; level++)
        {
            if (row.SkillType == EfficiencyBuff)
                _unlockEfficiencyBuff = row.LV;
            else if (row.SkillType == AttackBuff)
                _unlockAtkBuff = row.LV;
            else if (row.SkillType == GemBuff)
                _unlockGemBuff = row.LV;
        }
    }

    public int GetBuffUnlockLev(int type)
    {
        InitUnlockBuffLev();
        return type switch
        {
            AttackBuff => _unlockAtkBuff,
            GemBuff => _unlockGemBuff,
            _ => _unlockEfficiencyBuff,
        };
    }

    /// <summary>A fraction: 0.2 is +20 %.</summary>
    public float GetBuffValue(int type) => type switch
    {
        AttackBuff => CurrentStar.Manager_FightAtkBonus,
        GemBuff => CurrentStar.Manager_Gem,
        _ => CurrentStar.Manager_Efficiency,
    };

    /// <summary>The whole factor on attack. The attack buff's share is always that of the current star.</summary>
    public float GetTotalFightAdd(int lev, int star)
    {
        var level = ManagerUpgrade.Require(ManagerUpgrade.KeyOf(_id, lev));
        // The shares multiply: 0.5 from the level and 0.2 from the star give 1.5 × 1.2 = 1.8, and
        // an unlocked attack buff of 0.1 makes that 1.98.
        var factor = (1 + level.ATKAddition) * (1 + RequireStar(star).Manager_BaseAtkBonus);
        return lev >= GetBuffUnlockLev(AttackBuff) ? factor * (1 + GetBuffValue(AttackBuff)) : factor;
    }

    /// <summary>
    /// A tier outside 0 to 4 falls back to the last effect.
    /// </summary>
    public string GetHaloEff() => StarRow.TierOf(_star) switch
    {
        0 => FightLevelModel.FighteHaloGreenBuffEff,
        1 => FightLevelModel.FighteHaloBlueBuffEff,
        2 => FightLevelModel.FighteHaloPurpleBuffEff,
        3 => FightLevelModel.FighteHaloYellowBuffEff,
        4 => FightLevelModel.FighteHaloOrangeBuffEff,
        _ => FightLevelModel.FighteHaloBuffEff,
    };

    private ManagerStar RequireStar(int star) => ManagerStar.Require(ManagerStar.KeyOf(_id, star));
}
