namespace Anvilmarch.Tests;

public sealed class ReferenceSceneTests : BareWorld
{
    [Fact]
    public void The_yardstick_camera_sees_every_mesh_it_lays_out() =>
        Assert.Equal(ReferenceScene.Meshes, new ReferenceScene().MeshesInView);
}
