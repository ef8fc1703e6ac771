using System.Text.Json;

namespace Engine.Services;

/// <summary>Turns a JSON value of settings.json into the stored form: string, double, bool or string[].</summary>
internal static class SettingsJson
{
    /// <summary>The stored form, or null for a value settings cannot hold (null, nested lists, lists of non-strings).</summary>
    public static object? ToValue(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                return element.GetString();
            case JsonValueKind.Number:
                return element.GetDouble();
            case JsonValueKind.True:
                return true;
            case JsonValueKind.False:
                return false;
            case JsonValueKind.Array:
                var items = new List<string>();
                foreach (var item in element.EnumerateArray())
                {
                    if (item.ValueKind != JsonValueKind.String)
                        return null;
                    items.Add(item.GetString()!);
                }
                return items.ToArray();
            default:
                return null;
        }
    }
}
