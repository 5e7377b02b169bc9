/*
 * Requires the reference scene's camera to have in view exactly the number of meshes the scene
 * declares.
 */
namespace Anvilmarch.Tests;

public sealed class ReferenceSceneTests
{
    [Fact]
    public void The_yardstick_camera_sees_every_mesh_it_lays_out()
    {
        using var scene = new ReferenceScene();
        Assert.Equal(ReferenceScene.Meshes, scene.MeshesInView);
    }
}
