using System.Text.Encodings.Web;
using System.Text.Json;

// One writer setting for every chat back-end: compact, and letters such as "ạ" kept as they are.
internal static class ChatJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    // Null for a body that is not the expected JSON, so callers treat it as a failed transfer.
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
