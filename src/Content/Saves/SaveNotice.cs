/*
 * Maps a kind of save trouble to a text key, builds a one-button dialog on a canvas of its own,
 * and closes it by destroying that canvas. Show starts it. OnWake then turns the keys in the
 * labels into text and wires the OK button.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>Tells the player about trouble with the save. It lies above every panel, the tutorial included.</summary>
public sealed class SaveNotice : Component
{
    private const int SortingOrder = 500;

    private static readonly RunLocal<SceneObject?> shown = new();

    /// <summary>
    /// Closing does not clear the stored canvas. Once destroyed it no longer counts as alive, so
    /// this turns false without a reset.
    /// </summary>
    public static bool IsShowing => shown.Value.IsAlive();

    public static void Show(SaveTrouble trouble)
    {
        var message = trouble switch
        {
            SaveTrouble.Restored => "SAVE_RESTORED",
            SaveTrouble.Lost => "SAVE_LOST",
            _ => "SAVE_WRITE_FAILED",
        };
        shown.Value = new Template(nameof(SaveNotice), () => Build(message)).Instantiate();
    }

    protected override void OnWake()
    {
        Object.GetAllInChildren<UiText>().ForEach(label => label.Localise());
        Object.Require("Qel_Body/btn_ok").Require<UiButton>().Clicked += Object.Parent!.Destroy;
    }

    private static SceneObject Build(string message) => Overlay(SortingOrder, Panel<SaveNotice>(
        Backdrop(),
        DialogBody(920, 700,
            Header("img_header", Title("txt_title", "SAVE_TITLE")),
            Paragraph("txt_message", message, 800, 320).Top(HeaderHeight + 36),
            Button("btn_ok", "OK", ButtonStyle.Blue).Bottom(FramePadding))));
}
