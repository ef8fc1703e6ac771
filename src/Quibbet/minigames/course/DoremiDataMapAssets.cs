/*
 * Holds the course themes and reads them from a JSON text resource. Load reports a missing or
 * malformed file in the log and still returns an object, so callers must handle a theme list that
 * is empty.
 */
using System.Text.Json;
using Engine.Core;
using Engine.Rendering;

public class DoremiDataMapAssets
{
    public const string ResourcePath = "Data/CourseThemes";

    public List<ThemeAssetsLevel> dataAssets = new();

    // The shipped theme list: picture paths per theme; a picture that is missing stays empty.
    public static DoremiDataMapAssets Load(string path = ResourcePath)
    {
        var assets = new DoremiDataMapAssets();
        var text = Resources.Load<TextAsset>(path)?.Text;
        if (text is null)
        {
            Debug.LogError("Cannot find Config with ID: " + path);
            return assets;
        }
        // Entries are added one by one, so those read before a failing one stay in the list.
        try
        {
            using var doc = JsonDocument.Parse(text);
            foreach (var entry in doc.RootElement.GetProperty("dataAssets").EnumerateArray())
            {
                assets.dataAssets.Add(new ThemeAssetsLevel
                {
                    spriteBackground = LoadSprite(entry, "spriteBackground"),
                    spriteWall = LoadSprite(entry, "spriteWall"),
                    spriteRoad = LoadSprite(entry, "spriteRoad"),
                });
            }
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Debug.LogError($"Course themes in '{path}' could not be read: {e.Message}");
        }
        return assets;
    }

    /// <summary>
    /// An absent field, a JSON null or an empty string gives null; a number makes GetString throw,
    /// which ends the loading in Load.
    /// </summary>
    private static Sprite? LoadSprite(JsonElement entry, string field) =>
        entry.TryGetProperty(field, out var p) && p.GetString() is { Length: > 0 } name ? Resources.Load<Sprite>(name) : null;
}
