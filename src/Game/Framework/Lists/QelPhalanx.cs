namespace Anvilmarch.Game;

/// <summary>Fills a row or column with copies of a UI template, reusing those it has made and hiding the spare ones.</summary>
public sealed class QelPhalanx
{
    private readonly SceneObject _node;

    public QelPhalanx(SceneObject node, bool isVertical = true)
    {
        _node = node;
        if (node.Get<UiStack>() is null)
            node.Add(new UiStack { Vertical = isVertical });
        if (node.Get<UiSizeFitter>() is null)
            node.Add(new UiSizeFitter { FitWidth = true, FitHeight = true });
    }

    public List<SceneObject> List { get; } = [];

    public int Count => List.Count;

    /// <summary>Calls back at once if it has copies enough, and otherwise when the template has loaded.</summary>
    public void InitItem(int sum, string objName, Action<SceneObject, int> callBack)
    {
        if (sum <= Count)
        {
            OnLoadPrefabComplete(sum, callBack);
            return;
        }

        QelResManager.Ins.LoadUIPrefabOrigin(objName, template =>
        {
            if (!_node.IsAlive())
                return;

            while (Count < sum)
                List.Add(MakeCopy(template));
            OnLoadPrefabComplete(sum, callBack);
        });
    }

    public void OnLoadPrefabComplete(int nums, Action<SceneObject, int> callBack)
    {
        for (var i = 0; i < Count; i++)
        {
            List[i].SetActive(i < nums);
            if (i < nums)
                callBack(List[i], i);
        }
    }

    /// <summary>An index past the end gives the last copy.</summary>
    public SceneObject GetListObj(int index) => List[Math.Min(index, Count - 1)];

    private SceneObject MakeCopy(Template template)
    {
        var copy = template.Instantiate(_node);
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        return copy;
    }
}
