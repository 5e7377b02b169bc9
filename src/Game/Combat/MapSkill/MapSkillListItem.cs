/*
 * Shows a row in one of two forms, chosen in InitUI by the column of its first skill. A branch row
 * hands its skills to the tiles in skillList, which then look after themselves. A trunk row draws
 * its own skill through the base class, lights the forks to its parents and children, and listens
 * for purchases. Each purchase passes through UpdateUI, which ignores skills that are not
 * neighbours, and then PlayEff.
 */
namespace Anvilmarch.Game;

/// <summary>One row of the tree: a trunk skill with the lines to its neighbours, or three branch skills.</summary>
public sealed class MapSkillListItem : MapSkillTile
{
    private const string ParentLines = "trsRoot/trsParentDown/img_9_light03";
    private const string ChildLines = "trsRoot/trsParentDown/trsUp/img_9_light01_down_up";
    private const string RootChildLines = "trsRoot/trsParentUp/img_9_light01";
    private const float FingerRetrySeconds = 0.1f;

    /// <summary>The five pieces of a fork, by the ending of their names, and the branch that each leads to.</summary>
    private static readonly (string Ending, MapSkillNode Branch)[] ForkPieces =
    [
        ("_left_01", MapSkillNode.Left), ("_left_02", MapSkillNode.Left), ("_mid_01", MapSkillNode.Mid),
        ("_right_01", MapSkillNode.Right), ("_right_02", MapSkillNode.Right),
    ];

    public SceneObject trsParentDown = null!;
    public SceneObject trsParentDownUp = null!;
    public SceneObject trsParentUp = null!;
    public SceneObject trsSkillList = null!;
    public SceneObject trsRoot = null!;

    /// <summary>Left to right.</summary>
    public List<MapSkillItem> skillList = [];

    private List<MapSkill> _list = [];
    private bool _isRoot;
    private bool _isEndRoot;
    private bool _isInit;

    public void InitUI(List<MapSkill> list)
    {
        _list = list;
        Config = list[0];
        var isTrunk = Config.mapSkillcol == 0;
        _isRoot = isTrunk && Config.mapSkillparent.Count == 0;
        // Taking the count for the last id holds only while ids run from 1 without a gap: of 40
        // skills, the one with id 40 ends the tree.
        _isEndRoot = Config.id == MapSkill.GetAll().Count;
        var isOtherRoot = isTrunk && !_isRoot;
        trsParentDown.SetActive(isOtherRoot);
        trsParentDownUp.SetActive(isOtherRoot && !_isEndRoot);
        trsParentUp.SetActive(_isRoot);
        trsSkillList.SetActive(!isTrunk);
        trsRoot.SetActive(isTrunk);
        Bind<UiText>("trsRoot/txt_name").Text = Localised.Text(Config.mapSkillname);
        Bind<UiImage>("trsRoot/img_battletop").SetSprite(Config.mapSkillTypeimage);
        Bind<UiText>("trsRoot/txt_number").Text = Bonus(Config);

        if (!isTrunk)
        {
            // Zip stops at the shorter list, so tiles beyond the row's skills stay unfilled.
            foreach (var (node, skill) in skillList.Zip(list))
                node.InitUI(skill);
            return;
        }
        // InitUI may run again on the same row; a second listener would double each redraw and
        // effect.
        if (!_isInit)
            AddListener<int>(Q_MapSkillActive, OnActive);
        _isInit = true;
        UpdateUI(Config.id);
    }

    /// <summary>Redraws a trunk row when skill <paramref name="id"/> is its own or a neighbour.</summary>
    public void UpdateUI(int id)
    {
        // A skill's own id passes this test, which is how InitUI gets its first full drawing.
        if (Config is null || !Skills.CheckIDIsParentOrChild(Config.id, id))
            return;
        UpdateIcon(Config);
        if (!_isRoot)
            UpdateDownLine(Config.id);
        // The last skill has no children, and CheckChildIsActive would throw on picking one from
        // an empty sequence.
        if (!_isEndRoot)
            UpdateUpLine(Config.id);
    }

    public bool Holds(int id) => _list.Exists(skill => skill.id == id);

    /// <summary>Of the trunk skills only the root can show the finger.</summary>
    public void ShowFinger(int id)
    {
        if (_isRoot && Config?.id == id)
            FingerNode.SetActive(true);
        else if (_list.Count >= 2)
            ShowFingerOnBranch(id);
    }

    protected override void QelStep_AutoBind()
    {
        _lockButton = BindButton("trsRoot/img_Lock");
        _buyButton = BindButton("trsRoot/img_Unlock");
        img_gems_2 = Node("trsRoot/img_Unlock/img_gems_2");
        txt_number_8 = Bind<UiText>("trsRoot/img_Unlock/img_gems_2/txt_number_8");
        txt_lv = Bind<UiText>("trsRoot/img_Unlock/txt_lv");
        _boughtMarks = [Node("trsRoot/img_Unlock/img_9_newframe2"), Node("trsRoot/img_Unlock/img_correct01")];
        _readyMark = Node("trsRoot/img_Unlock/img_gems_2/img_mapicon_new");
    }

    private void ShowFingerOnBranch(int id)
    {
        // Take leaves out tiles beyond the row's skills: they have no config, and the retry would
        // never end. Among the rest, the first tile that is unfilled or matches wins, so an
        // unfilled one ahead of the match puts the search off by 0.1 s. No match at all shows
        // nothing.
        var node = skillList.Take(_list.Count).FirstOrDefault(node => node.Config is null || node.Config.id == id);
        if (node is { Config: null })
            After(FingerRetrySeconds, () => ShowFinger(id));
        else
            node?.ShowFinger();
    }

    private void OnActive(int id)
    {
        UpdateUI(id);
        PlayEff(id);
    }

    private void UpdateIcon(MapSkill skill)
    {
        Bind<UiImage>("trsRoot/img_Unlock/img_mapicon_down01").SetSprite(skill.mapSkillimage);
        ShowOffer(skill);
    }

    private void UpdateDownLine(int id) => LightFork(ParentLines, branch => Skills.CheckParentIsActive(id, branch));

    private void UpdateUpLine(int id) => LightFork(_isRoot ? RootChildLines : ChildLines, branch => Skills.CheckChildIsActive(id, branch));

    private void LightFork(string fork, Predicate<MapSkillNode> isBought)
    {
        // Pieces of one branch light together: for a bought left parent, both "_left_01" and
        // "_left_02" are appended to ParentLines and get the lit sprite.
        foreach (var (ending, branch) in ForkPieces)
            Bind<UiImage>(fork + ending).Sprite = Line(isBought(branch));
    }
}
