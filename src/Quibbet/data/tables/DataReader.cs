using System.Text.Json;
using Engine.Core;

namespace DataLoader.Runtime;

public class DataReader<T> where T : class
{
    public const string TableFolder = "Data/";

    public T? data;

    // A missing table leaves data empty; readers built on this one report that when they walk the rows.
    public virtual void OnLoad(string path)
    {
        var asset = Resources.Load<TextAsset>(TableFolder + path);
        if (asset is null)
        {
            data = null;
            return;
        }
        try
        {
            data = JsonSerializer.Deserialize<T>(asset.Text, RecordJson.Options);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Table \"{path}\" ({TableFolder}{path}) is not a valid table: {e.Message}", e);
        }
    }

    public virtual T? GetData() => data;
}
