/*
 * Asks the player to confirm or cancel a purchase and passes the answer to a callback. Show builds
 * the dialog from a shop row and keeps both the dialog and the callback. OnWake wires the two
 * buttons to Answer, which closes the dialog before it reports.
 */
using static Anvilmarch.Content.UiKit;

namespace Anvilmarch.Content;

/// <summary>What is shown where a phone's store would take a payment. Nothing beneath it can be touched meanwhile.</summary>
public sealed class PurchaseDialog : Component
{
    private const int SortingOrder = 410;

    private static readonly RunLocal<PurchaseDialog?> shown = new();

    private Action<bool> done = null!;

    public static bool IsShowing => shown.Value.IsAlive();

    /// <param name="done">Runs once, with true for Buy and false for Cancel.</param>
    public static void Show(Shop row, Action<bool> done)
    {
        var canvas = new Template(nameof(PurchaseDialog), () => Build(row)).Instantiate();
        shown.Value = canvas.Require(nameof(PurchaseDialog)).Require<PurchaseDialog>();
        // Set only after the panel exists. That is early enough, since just the buttons lead to
        // Answer and they need the player's click.
        shown.Value.done = done;
    }

    protected override void OnWake()
    {
        Object.GetAllInChildren<UiText>().ForEach(label => label.Localise());
        Object.Require("Qel_Body/btn_buy").Require<UiButton>().Clicked += () => Answer(isPaid: true);
        Object.Require("Qel_Body/btn_cancel").Require<UiButton>().Clicked += () => Answer(isPaid: false);
    }

    private void Answer(bool isPaid)
    {
        // A second click, on either button, finds the field cleared and is dropped, so one dialog
        // cannot report two answers.
        if (shown.Value != this)
            return;

        // The field is cleared and the canvas destroyed before the callback runs, so the callback
        // sees IsShowing as false and may open another dialog.
        shown.Value = null;
        Object.Parent!.Destroy();
        QelSoundManager.Ins.PlayButtonClick();
        done(isPaid);
    }

    /// <summary>
    /// The row supplies the icon, name and price; the other texts are keys that OnWake localises.
    /// </summary>
    private static SceneObject Build(Shop row) => Overlay(SortingOrder, Panel<PurchaseDialog>(
        Backdrop(),
        DialogBody(900, 820,
            Header("img_header", Title("txt_title", "PURCHASE_TITLE")),
            Card("img_offer", 804, 300,
                Icon("img_glow", "ui_glow", 290).Tint(UiColors.Gold).Left(10, 4),
                Icon("img_icon", row.iconName, 230).Left(40, 4),
                Paragraph("txt_name", row.name, 460, 130, LabelStyle.Heading).TopRight(36, 30),
                Label("txt_price", row.DollarText(), LabelStyle.Number, 72).Width(460).BottomRight(36, 44))
                .Top(HeaderHeight + 30),
            Paragraph("txt_note", "PURCHASE_NOTE", 800, 140).Bottom(196),
            Button("btn_cancel", "CANCEL", ButtonStyle.Red).Bottom(FramePadding, -200),
            Button("btn_buy", "BUY", ButtonStyle.Green).Bottom(FramePadding, 200))));
}
