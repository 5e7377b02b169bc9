using System.Globalization;
using System.Text.Json;

namespace Anvilmarch.Game;

/// <summary>Remote tuning. A field that is not empty overrides the <see cref="GameBaseConfig"/> key of the same name.</summary>
public sealed class OnlineArgClass
{
    public string adgap = "";
    public string adgap_after_adv = "";
    public string adstarttime = "";
    public string insert_ad_swtich = "";
    public string insert_ad_swtich_ios = "";
    public string users_1 = "";
    public string users_2 = "";
    public string users_3 = "";
    public string users_4 = "";
    public string users_5 = "";
    public string? ads_num_trigger;

    /// <summary>The record that a JSON object describes; null for any other text.</summary>
    public static OnlineArgClass? FromJson(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return document.RootElement.ValueKind == JsonValueKind.Object ? From(document.RootElement) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A field's number. Remote text is outside input, so one that is no number counts as empty.</summary>
    public static float? AsFloat(string? field) =>
        float.TryParse(field, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    /// <inheritdoc cref="AsFloat"/>
    public static int? AsInt(string? field) => int.TryParse(field, CultureInfo.InvariantCulture, out var value) ? value : null;

    public override string ToString() =>
        $"OnlineArgClass [{adgap} {adgap_after_adv} {adstarttime} {insert_ad_swtich} {insert_ad_swtich_ios} "
        + $"{users_1} {users_2} {users_3} {users_4} {users_5} {ads_num_trigger}]";

    private static OnlineArgClass From(JsonElement fields)
    {
        string Text(string name) => fields.TryGetProperty(name, out var value) ? value.ToString() : "";

        var trigger = Text(nameof(ads_num_trigger));
        return new OnlineArgClass
        {
            adgap = Text(nameof(adgap)),
            adgap_after_adv = Text(nameof(adgap_after_adv)),
            adstarttime = Text(nameof(adstarttime)),
            insert_ad_swtich = Text(nameof(insert_ad_swtich)),
            insert_ad_swtich_ios = Text(nameof(insert_ad_swtich_ios)),
            users_1 = Text(nameof(users_1)),
            users_2 = Text(nameof(users_2)),
            users_3 = Text(nameof(users_3)),
            users_4 = Text(nameof(users_4)),
            users_5 = Text(nameof(users_5)),
            ads_num_trigger = AsInt(trigger) is null ? null : trigger,
        };
    }
}
