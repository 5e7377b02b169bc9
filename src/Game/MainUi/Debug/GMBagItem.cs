/*
 * Fills a row with one or two items and passes the typed amount of the pressed half to
 * GMView.AddTyped. UpdateUI stores the ids that the buttons use later, so it has to run before a
 * press.
 */
namespace Anvilmarch.Game;

/// <summary>A row of the debug panel's item list: two items, each with an amount to add.</summary>
public sealed class GMBagItem : StillPanel
{
    private int itemId1;
    private int itemId2;

    public void UpdateUI(Prop item1, Prop? item2)
    {
        itemId1 = item1.id;
        Bind<UiText>("half_1/name_1").Text = Caption(item1);
        // The last row of an odd item count has no second item; hiding its half also hides the
        // button that would use itemId2.
        Node("half_2").SetActive(item2 is not null);
        if (item2 is null)
            return;

        itemId2 = item2.id;
        Bind<UiText>("half_2/name_2").Text = Caption(item2);
    }

    protected override void QelStep_AutoBind()
    {
        BindButton("half_1/btn_1");
        BindButton("half_2/btn_2");
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "btn_1")
            GMView.AddTyped(itemId1, Bind<UiTextField>("half_1/input_1"));
        else
            GMView.AddTyped(itemId2, Bind<UiTextField>("half_2/input_2"));
    }

    private static string Caption(Prop item) => $"{Localised.Text(item.name)}({item.id})";
}
