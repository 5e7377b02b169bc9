/*
 * Keeps attribute values by name, merges whole bags in or out, and turns the result into one fight
 * power. AttributeTypeConfig decides which names are accepted, which are percentages, and whether
 * one adds to the power or multiplies it. A name with PERCENTPOSTFIX raises its base name through
 * BonusFactor, both when a property is read with addPercent and in PowerOf.
 */
namespace Anvilmarch.Game;

/// <summary>A bag of combat attributes by name, and the fight power they add up to.</summary>
public sealed class AttributeBase
{
    /// <summary>"ATK_Percent" raises "ATK".</summary>
    public const string PERCENTPOSTFIX = "_Percent";

    public const double PERCENT = 100;

    private readonly Dictionary<string, QelNumber> _attriDictionary = [];
    private bool _isChange;
    private QelNumber _fightPower = new();

    /// <summary>
    /// This is the live dictionary: a change made through it skips the checks in Add and does not
    /// set _isChange.
    /// </summary>
    public Dictionary<string, QelNumber> AttriDictionary => _attriDictionary;

    public void Add(AttributeBase? attribute)
    {
        if (attribute is null)
            return;

        _isChange = true;
        foreach (var (name, value) in attribute._attriDictionary)
            Add(name, value);
    }

    /// <summary>Ignores a name that is no attribute, and a value that is not above zero.</summary>
    public void Add(string attributeName, QelNumber value)
    {
        _isChange = true;
        if (!CheckIsAttribute(attributeName) || value.Value <= 0)
            return;

        var isHeld = _attriDictionary.TryGetValue(attributeName, out var held);
        _attriDictionary[attributeName] = isHeld ? held! + value : QTools.CreateQelNumber(value);
    }

    public void Sub(AttributeBase? attribute)
    {
        if (attribute is null)
            return;

        _isChange = true;
        foreach (var (name, value) in attribute._attriDictionary)
            Sub(name, value);
    }

    /// <summary>
    /// Only a held name is lowered, and its entry stays whatever the difference is: 5 minus 5
    /// leaves the name in the bag.
    /// </summary>
    public void Sub(string attributeName, QelNumber value)
    {
        _isChange = true;
        if (value.Value > 0 && _attriDictionary.TryGetValue(attributeName, out var held))
            _attriDictionary[attributeName] = held - value;
    }

    public void Reset()
    {
        _attriDictionary.Clear();
        _fightPower = new QelNumber();
        _isChange = true;
    }

    /// <summary>A copy of the value, zero when absent. A percentage comes back as a fraction.</summary>
    public QelNumber GetPropertyByKey(string key, bool addPercent = false)
    {
        if (!_attriDictionary.TryGetValue(key, out var held))
            return new QelNumber();

        var value = AttributeTypeConfig.Require(key).isPercent ? held / PERCENT : new QelNumber(held);
        // With ATK 3 and an ATK_Percent of 50, read as 0.5, the factor is 1.5 and the product 4.5,
        // which rounds to the even 4.
        if (!addPercent || BonusFactor(key) is not { } factor)
            return value;

        // Above unit 0 the digits after the point are whole points too.
        var raised = value * factor;
        return raised.UnitIndex == 0 ? Rounded(raised, 0) : raised;
    }

    /// <summary>
    /// Distinct is needed because ToDictionary throws on a repeated key. Absent keys are left out,
    /// and percentages stay undivided.
    /// </summary>
    public Dictionary<string, QelNumber> GetAttributeItemsByKeys(IEnumerable<string> keys) =>
        keys.Distinct().Where(_attriDictionary.ContainsKey).ToDictionary(key => key, key => _attriDictionary[key]);

    public QelNumber GetFightPower(bool useDoubleAtkBuff = false)
    {
        if (!_isChange)
            return _fightPower;

        var power = new QelNumber();
        foreach (var (name, value) in _attriDictionary)
        {
            if (AttributeTypeConfig.Require(name) is { IsRate: false } row)
                power += PowerOf(row, value, useDoubleAtkBuff);
        }

        // Rates come in a second pass because they multiply the finished sum; in one pass the
        // result would depend on the order of the names. Powers of 100 and 50 with a 20% rate of
        // CombatPower 1 give 150 × 1.2 = 180.
        foreach (var name in _attriDictionary.Keys)
        {
            if (AttributeTypeConfig.Require(name) is { IsRate: true } row)
                power *= (1 + GetPropertyByKey(name)) * row.CombatPower;
        }

        _fightPower = Rounded(power, 2);
        return _fightPower;
    }

    private static bool CheckIsAttribute(string key) => AttributeTypeConfig.Get(key) is not null;

    /// <summary>
    /// Rounds within the number's own unit, so 1.234 in unit 1 becomes 1.23 of that unit at two
    /// decimals.
    /// </summary>
    private static QelNumber Rounded(QelNumber number, int decimals) =>
        new(number) { Value = Math.Round(number.Value, decimals, MidpointRounding.ToEven) };

    /// <summary>
    /// Null means no bonus is held, which lets callers skip the rounding as well as the
    /// multiplication.
    /// </summary>
    private QelNumber? BonusFactor(string name)
    {
        var bonus = name + PERCENTPOSTFIX;
        return _attriDictionary.ContainsKey(bonus) ? 1 + GetPropertyByKey(bonus) : null;
    }

    private QelNumber PowerOf(AttributeTypeConfig attribute, QelNumber value, bool useDoubleAtkBuff)
    {
        var raised = BonusFactor(attribute.id) is { } factor ? Rounded(value * factor, 2) : value;
        var power = raised * attribute.CombatPower;
        if (useDoubleAtkBuff && attribute.id == nameof(IM_AttributeType.ATK))
            power *= Models.Get<FightModel>().DoubleAttackPower;
        return Rounded(power, 2);
    }
}
