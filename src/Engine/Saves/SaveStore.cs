/*
 * Turns records into JSON and back for the current world's save backend. Load reads a key until
 * some text parses or none is left, and sets aside each text that fails. Both directions share one
 * set of options, whose resolver replaces each object type's properties with its fields.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Anvilmarch.Engine;

/// <summary>Saves and loads records by key. Only fields are stored; missing ones keep their defaults, unknown ones are skipped.</summary>
public static class SaveStore
{
    private static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepToFields } },
    };

    private static ISaveBackend Backend => World.Current.Host.Saves;

    public static T Load<T>(string key, T fallback) where T : class
    {
        // Ends because SetAside changes the next read: with SaveFolder a damaged text can give way
        // to the last good one, and if that fails too, to null and the fallback.
        while (Backend.Read(key) is { } json)
        {
            try
            {
                // The JSON literal null parses without an error, so it is made to count as damage
                // here.
                return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The record is null.");
            }
            catch (JsonException failure)
            {
                Log.Info($"The saved record {key} is damaged: {failure.Message}");
                Backend.SetAside(key);
            }
        }
        return fallback;
    }

    public static void Save(string key, object record) =>
        Backend.Write(key, JsonSerializer.Serialize(record, record.GetType(), Options));

    // Properties may raise events or read tables, so they take no part.
    private static void KeepToFields(JsonTypeInfo info)
    {
        // Lists, dictionaries and simple values keep the serializer's own handling.
        if (info.Kind != JsonTypeInfoKind.Object)
            return;

        info.Properties.Clear();
        // Used where the serializer has no constructor to call; no initializer runs, so missing
        // fields stay zero or null.
        info.CreateObject ??= () => RuntimeHelpers.GetUninitializedObject(info.Type);
        foreach (var field in SavedFields(info.Type))
        {
            // The field's name is its JSON name, so after a renaming older records no longer fill
            // it.
            var property = info.CreateJsonPropertyInfo(field.FieldType, field.Name);
            property.Get = field.GetValue;
            property.Set = field.SetValue;
            info.Properties.Add(property);
        }
    }

    private static IEnumerable<FieldInfo> SavedFields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.IsPublic ? !field.IsDefined(typeof(JsonIgnoreAttribute)) : field.IsDefined(typeof(SavedAttribute)));
}
