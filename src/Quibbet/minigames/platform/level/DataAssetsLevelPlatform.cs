/*
 * Loads the list of level themes from a JSON resource and turns each entry's picture paths into
 * sprites. GameManager draws one theme at random from the list and sends it to the scenery.
 */
using System.Text.Json;
using DataLoader.Runtime;
using Engine.Core;
using Engine.Rendering;

public class DataAssetsLevelPlatform
{
    public const string ResourcePath = "Data/PlatformLevelAssets";

    public List<ElementDataAssetsLevelPlatform> data = new();

    // The shipped themes: each entry names its four pictures by content path.
    public static DataAssetsLevelPlatform Load(string path = ResourcePath)
    {
        var result = new DataAssetsLevelPlatform();
        var asset = Resources.Load<TextAsset>(path);
        if (asset is null)
        {
            // A missing list is not fatal: GameManager sends no theme when the list is empty, so
            // the scenery keeps what it has.
            Debug.LogError($"\"{path}\" is missing: the platform levels have no themes.");
            return result;
        }
        ThemeFile? file;
        try
        {
            file = JsonSerializer.Deserialize<ThemeFile>(asset.Text, RecordJson.Options);
        }
        catch (JsonException e)
        {
            // Malformed JSON does stop the load, with the resource path added to the message.
            throw new InvalidDataException($"\"{path}\" is not a valid theme list: {e.Message}", e);
        }
        // A JSON null, for the whole text or for the list, counts as no themes.
        foreach (var entry in file?.data ?? [])
        {
            result.data.Add(new ElementDataAssetsLevelPlatform
            {
                imgBackground = LoadSprite(entry.imgBackground),
                imgWaterLayer01 = LoadSprite(entry.imgWaterLayer01),
                imgWaterLayer02 = LoadSprite(entry.imgWaterLayer02),
                imgWaterLayer03 = LoadSprite(entry.imgWaterLayer03),
            });
        }
        return result;
    }

    /// <summary>
    /// Gives null for an empty path, for an engine that can't load sprites, or for a missing
    /// picture. Only the last logs a warning, and the theme is kept in every case.
    /// </summary>
    private static Sprite? LoadSprite(string? path)
    {
        var services = EngineContext.Current.Services;
        if (string.IsNullOrEmpty(path) || !services.Resources.CanLoad<Sprite>()) return null;
        var sprite = Resources.Load<Sprite>(path);
        if (sprite is null) Debug.LogWarning("Missing theme picture: " + path);
        return sprite;
    }

    /// <summary>
    /// The JSON shape. These are fields, which System.Text.Json reads only if the options include
    /// fields.
    /// </summary>
    private sealed class ThemeFile
    {
        public List<ThemeEntry> data = new();
    }

    private sealed class ThemeEntry
    {
        public string? imgBackground = null;
        public string? imgWaterLayer01 = null;
        public string? imgWaterLayer02 = null;
        public string? imgWaterLayer03 = null;
    }
}
