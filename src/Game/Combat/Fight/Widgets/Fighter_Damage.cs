namespace Anvilmarch.Game;

/// <summary>The damage of one hit, styled apart when it was critical.</summary>
public sealed class Fighter_Damage : FloatingNumber
{
    /// <summary>How far to either side of its fighter a number may start, in screen units.</summary>
    private const float Spread = 110;

    /// <summary>Numbers start on this many heights, one above the other.</summary>
    private const int Rows = 3;

    private const float RowHeight = 26;

    /// <summary>The fraction of a turn that each number moves on from the one before, which keeps any few in a row apart.</summary>
    private const double GoldenStep = 0.6180339887;

    // Where the last number started, in each run of the game: numbers of two runs never share a sequence.
    private static readonly RunLocal<double> Place = new();
    private static readonly RunLocal<int> Row = new();

    /// <summary>Holds the number where it starts, to the side of and above its fighter's head.</summary>
    public SceneObject Lane = null!;

    public UiText Normal = null!;
    public UiText Critical = null!;

    protected override string PoolKey => FightLevelModel.FighterDamage;

    public void Init(string text, Fight_Damage damageType, TouchCameraType cameraType)
    {
        Normal.Text = text;
        Critical.Text = text;
        Normal.Object.SetActive(damageType != Fight_Damage.Crit);
        Critical.Object.SetActive(damageType == Fight_Damage.Crit);
        SetCameraType(cameraType);
        TakeNextPlace();
    }

    /// <summary>
    /// Hits land in bursts, and numbers started in the same moment rise side by side: each takes the next place of a
    /// sequence that spreads them over the width and over a few heights.
    /// </summary>
    private void TakeNextPlace()
    {
        var place = Place.Value = (Place.Value + GoldenStep) % 1;
        var row = Row.Value = (Row.Value + 1) % Rows;
        Lane.LocalPosition = new Vector3((float)(place * 2 - 1) * Spread, row * RowHeight, 0);
    }
}
