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
        DataCharactersPlatform? loaded;
        try
        {
            loaded = JsonSerializer.Deserialize<DataCharactersPlatform>(asset.Text, RecordJson.Options);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"\"{path}\" is not a valid platform character list: {e.Message}", e);
        }
        // A list with holes would fail later, when the platform game picks a character.
        if (loaded is not null && (loaded.dataCharacters is null || loaded.dataCharacters.Contains(null!)))
            throw new InvalidDataException($"\"{path}\" is not a valid platform character list: the list is missing or has an empty entry.");
        return loaded;
    }
}
