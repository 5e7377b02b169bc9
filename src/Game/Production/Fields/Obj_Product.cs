namespace Anvilmarch.Game;

/// <summary>One piece of goods, raw or finished.</summary>
public sealed class Obj_Product : Component
{
    public ProductType productType;
    public SceneObject obj_orgin = null!;
    public SceneObject obj_finish = null!;

    public void ShowFinish(bool show)
    {
        obj_orgin.SetActive(!show);
        obj_finish.SetActive(show);
    }
}
