/*
 * Loads the saved record in Init and, on a first login, picks the language from the device. The
 * setters change settingData and save it at once; ChangeLanguage also updates QelGameCenter and
 * raises Q_ChangeLanguage.
 */
namespace Anvilmarch.Game;

/// <summary>Keeps the settings, and starts a new player in the language of their device.</summary>
public sealed class SettingModel : QelModel
{
    public Save_SettingData settingData = new();

    public override void Init()
    {
        settingData = QSaveManager.Ins.Load<Save_SettingData>();
        if (settingData.isFirstLogin)
        {
            settingData.isFirstLogin = false;
            settingData.useADCoupon = true;
            InitLanguage();
        }

        // Needed whenever ChangeLanguage has not run: on later starts, or when the device language
        // is not supported.
        QelGameCenter.Ins.language = settingData.language;
    }

    public void InitLanguage()
    {
        // An unlisted language such as it-IT gives null, and the stored one stays, English in a
        // new record.
        if (LanguageOf(Device.Language) is { } language)
            ChangeLanguage(language);
    }

    public void ChangeLanguage(Languages language)
    {
        settingData.language = language;
        Save();
        QelGameCenter.Ins.language = language;
        // Raised last, so that listeners find the new language already in place.
        QelEventSystem.Ins.TriggerEvent(Q_ChangeLanguage);
    }

    public void SetMute(bool sound, bool bgm)
    {
        settingData.soundMute = sound;
        settingData.musicMute = bgm;
        Save();
    }

    public void SetVibration(bool mute)
    {
        settingData.vibrationMute = mute;
        Save();
    }

    public void OpenPrivacy()
    {
        settingData.PrivacyisOpened = true;
        Save();
    }

    public void Save() => QSaveManager.Ins.Save(settingData);

    /// <summary>
    /// Splits the name at - or _ and takes the first arm that matches, so the traditional arm must
    /// precede the general zh one: zh-Hant-TW and zh_HK give traditional, zh-CN gives chinese. The
    /// match is case-sensitive.
    /// </summary>
    private static Languages? LanguageOf(string cultureName) => cultureName.Split('-', '_') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Languages.traditional,
        ["zh", ..] => Languages.chinese,
        ["en", ..] => Languages.english,
        ["fr", ..] => Languages.french,
        ["de", ..] => Languages.german,
        ["id", ..] => Languages.indonesian,
        ["ja", ..] => Languages.japanese,
        ["ko", ..] => Languages.korean,
        ["pt", ..] => Languages.portuguese,
        ["ru", ..] => Languages.russian,
        ["es", ..] => Languages.spanish,
        ["th", ..] => Languages.thai,
        _ => null,
    };
}
