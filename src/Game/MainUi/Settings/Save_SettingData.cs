/*
 * A fresh record is unmuted, in English and flagged as a first login, which SettingModel.Init acts
 * on.
 */
namespace Anvilmarch.Game;

/// <summary>The player's switches and language.</summary>
public sealed class Save_SettingData : QSaveData
{
    public bool useADCoupon;
    public bool musicMute;
    public bool soundMute;
    public bool vibrationMute;
    public Languages language = Languages.english;
    public bool PrivacyisOpened;
    public bool isShowReview;
    public bool isFirstLogin = true;
}
