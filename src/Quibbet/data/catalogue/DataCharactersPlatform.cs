using System.Text.Json;
using Engine.Core;

namespace DataLoader.Runtime;

public class DataCharactersPlatform
{
    public const string ResourcePath = "Data/PlatformCharacters";

    public List<ElementDataCharacter> dataCharacters = new();

    // The shipped catalogue, or null when it is not there.
    public static DataCharactersPlatform? Load(string path = ResourcePath)
    {
        var asset = Resources.Load<TextAsset>(path);
        if (asset is null) return null;
        try
        {
            return JsonSerializer.Deserialize<DataCharactersPlatform>(asset.Text, RecordJson.Options);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"\"{path}\" is not a valid platform character list: {e.Message}", e);
        }
    }
}
