/*
 * Draws the mute flags of QelSoundManager and flips them on a tap. The manager holds the state:
 * Qel_BtnCall changes it there and DrawSwitches reads the flags back, so the pictures follow what
 * the manager reports. The other buttons push LanguageView or FeedbackView, or close the panel.
 */
namespace Anvilmarch.Game;

/// <summary>The three switches, and the ways to the language list and the feedback form.</summary>
public sealed class SettingView : StillPanel
{
    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_close");
        BindButton("btn_setting_music");
        BindButton("btn_setting_sound");
        BindButton("btn_setting_viration");
        BindButton("LanguageBtn/btn_9_language01");
        BindButton("FeedbackBtn/btn_9_language02");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        DrawSwitches();
        // The name is drawn once per opening; the language button closes this panel, so the next
        // opening shows the new choice.
        var language = Language_Define.Require(QelGameCenter.Ins.language);
        Bind<UiText>("LanguageBtn/txt_english").Text = Localised.Text(language.language_config);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        var sound = QelSoundManager.Ins;
        // The cases are bare node names, without the LanguageBtn/ or FeedbackBtn/ prefix used in
        // binding.
        switch (name)
        {
            case "btn_setting_music":
                sound.SetBGMusicMute(!sound.bgMusicMute);
                DrawSwitches();
                break;
            case "btn_setting_sound":
                sound.SetSoundMute(!sound.soundMute);
                DrawSwitches();
                break;
            case "btn_setting_viration":
                sound.SetVibration(!sound.vibrationMute);
                DrawSwitches();
                break;
            case "btn_9_language01":
                QelUIManager.Ins.PushQelPanel<LanguageView>();
                CloseSelf();
                break;
            case "btn_9_language02":
                // This panel stays open, unlike for the language list.
                QelUIManager.Ins.PushQelPanel<FeedbackView>();
                break;
            case "btn_close":
                CloseSelf();
                break;
        }
    }

    private void DrawSwitches()
    {
        var sound = QelSoundManager.Ins;
        DrawSwitch("btn_setting_music/img_m", sound.bgMusicMute);
        DrawSwitch("btn_setting_sound/img_s", sound.soundMute);
        DrawSwitch("btn_setting_viration/img_v", sound.vibrationMute);
    }

    private void DrawSwitch(string images, bool isMuted)
    {
        // One picture of the pair shows at a time: muted music shows img_m_off and hides img_m_on.
        Node($"{images}_on").SetActive(!isMuted);
        Node($"{images}_off").SetActive(isMuted);
    }
}
