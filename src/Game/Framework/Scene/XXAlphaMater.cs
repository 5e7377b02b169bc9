/*
 * Moves the mesh's alpha by a fixed 0.015 each frame, downwards at first, and turns round at
 * either limit.
 */
namespace Anvilmarch.Game;

/// <summary>Pulses the opacity of its object's mesh.</summary>
public sealed class XXAlphaMater : Component
{
    private const float speed = 3;
    private const float StepPerFrame = 0.005f;
    private const float Faintest = 0.2f;

    private int flag = -1;

    protected override void OnUpdate()
    {
        if (Object.Get<MeshView>() is not { } mesh)
            return;

        // The step counts frames, not seconds: 3 * 0.005, or about 54 frames from 1 to 0.2.
        mesh.Alpha += speed * flag * StepPerFrame;
        if (mesh.Alpha is >= 1 or <= Faintest)
            flag = -flag;
    }
}
