/*
 * Registers the "Boot" scene, whose build step creates the service components in a fixed order,
 * each on a scene object of its own. Service names that object and adds QelCmpDontDestroy to it.
 * Canvases makes the canvas manager among them and returns the UI camera, which QelGameCenter
 * needs when it is created.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>The first scene: the services that live for the whole run.</summary>
public sealed class BootScene : IContentModule
{
    public const string Name = "Boot";

    public void Register(AssetLibrary assets) => assets.AddScene(Name, Build);

    private static void Build()
    {
        Service(new QelGameTimer());
        Service(new QelEngineObjectPools());
        Service(new QelSoundManager());
        Service(new QelInputManager());
        Service(new Qel3DTouchManager());
        var uiCamera = Canvases();
        Service(new QelGameCenter { uiCamera = uiCamera, GMEnable = GameSettings.Current.GMEnable });

        Service(new SDK_Engine2Android());
        Service(new SDK_OVK());
        Service(new SDK_Attribution());
        Service(new SDK_Ads());
        Service(new SDK_Crash());
        Service(new QelSDK());
    }

    /// <summary>
    /// GetType gives the concrete class, not Component, so QelSDK sits on an object named "QelSDK".
    /// </summary>
    private static SceneObject Service(Component service) =>
        new SceneObject(service.GetType().Name).With(service).With(new QelCmpDontDestroy());

    /// <summary>The stack starts with one empty canvas, which takes the touches while no panel is open.</summary>
    private static OrthoCamera Canvases()
    {
        var manager = Service(new QelCanvasManager());
        new SceneObject("CanvasRoot", manager).With(Node("Canvas").With(new UiCanvas()));
        // Size is half the screen's height: 1920 gives 960.
        return new SceneObject("UICamera", manager).Add(new OrthoCamera { IsForUi = true, Size = Device.ScreenSize.Y / 2 });
    }
}
