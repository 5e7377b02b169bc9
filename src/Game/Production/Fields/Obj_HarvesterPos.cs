namespace Anvilmarch.Game;

/// <summary>A stop of the harvester, where the crop regrows each time it has passed.</summary>
public sealed class Obj_HarvesterPos : Component
{
    public List<ClipPlayer> AnimatorList = [];

    public void PlayEffect()
    {
        foreach (var animator in AnimatorList)
            animator.Play(Obj_Grow.RipenClip);
    }
}
