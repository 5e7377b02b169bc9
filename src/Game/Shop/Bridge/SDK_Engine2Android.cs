/*
 * Carries text between the game and the platform's native module, which is looked up through the
 * host. On start it registers two callbacks with the module, one for messages and one for log
 * text. An incoming message is split into fields and routed by the first; tuning is parsed and
 * handed to the player model, or logged as an error when it is no JSON object.
 */
namespace Anvilmarch.Game;

/// <summary>The bridge to the platform's native module: analytics go out, remote tuning comes in.</summary>
public sealed class SDK_Engine2Android : QSceneSingleton<SDK_Engine2Android>
{
    private const string FieldSeparator = "???";

    /// <summary>
    /// Looked up anew at each use and null where the host has no such module, so callers must allow
    /// for null.
    /// </summary>
    private static INativeModule? _ajc => World.Current.Host.Service<INativeModule>();

    /// <summary>
    /// Without a module the message is logged on iOS and dropped silently on other platforms.
    /// </summary>
    public void CallToNative(List<string> message)
    {
        if (_ajc is { } module)
        {
            module.FromEngine([.. message]);
        }
        else if (Device.Platform == PlatformKind.Ios)
        {
            Qel.Log("CallToNative", message);
        }
    }

    /// <summary>Asks for the platform's own review dialog.</summary>
    public void OpenGoogleReward() => CallToNative(["OpenReviewView"]);

    public void FromAndroid(string text)
    {
        // The text "onlineArg???{}" gives the fields "onlineArg" and "{}". Split returns at least
        // one element, so reading the first field cannot fail.
        List<string> fields = [.. text.Split(FieldSeparator)];
        Qel.Log(nameof(SDK_Engine2Android), fields);
        switch (fields[0])
        {
            case "onlineArg":
                ReceiveTuning(fields.ElementAtOrDefault(1) ?? "");
                break;
            case "referrerUrl":
                Qel.Log("referrerUrl", fields);
                break;
        }
    }

    public void AndroidUseLog(string text) => Qel.Log("AndroidLog->", text);

    protected override void OnStart() => _ajc?.Connect(FromAndroid, AndroidUseLog);

    private static void ReceiveTuning(string json)
    {
        if (OnlineArgClass.FromJson(json) is { } tuning)
        {
            Models.Get<PlayerModel>().SetOnlineData(tuning);
        }
        else
        {
            Qel.LogError("The remote tuning is not a JSON object and was dropped:", json);
        }
    }
}
