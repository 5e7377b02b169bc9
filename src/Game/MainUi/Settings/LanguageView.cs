/*
 * Loads the row template, adds one LanguageItem per entry of Language_Define, and passes the
 * tapped row's language to SettingModel, which saves and announces it, before closing.
 */
namespace Anvilmarch.Game;

/// <summary>The list of languages; a tap switches to one and closes the list.</summary>
public sealed class LanguageView : QelUIPanel
{
    private QelListView Cmp_ListView = null!;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_close");
        Cmp_ListView = Bind<QelListView>("Cmp_ListView");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        Cmp_ListView.OnItemClick += OnItemClick;
        // Each row marks itself when it holds the current language, so no default selection is
        // needed.
        Cmp_ListView.needSelectDefault = false;
        QelResManager.Ins.LoadUIPrefabOrigin(nameof(LanguageItem), AddRows);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (name == "btn_close")
            CloseSelf();
    }

    private void AddRows(Template template)
    {
        // The template can arrive after the panel has closed; no rows are made then.
        if (isClosed)
            return;

        foreach (var language in Language_Define.GetAll())
        {
            var row = template.Instantiate().Require<LanguageItem>();
            Cmp_ListView.AddChild(AddChildForListview(row, new LanguageItem_UIData { config = language }));
        }
    }

    private void OnItemClick(IQelListItem item)
    {
        Models.Get<SettingModel>().ChangeLanguage(((LanguageItem)item).data.config.language);
        CloseSelf();
    }
}
