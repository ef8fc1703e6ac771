using System.Text.Json;

namespace DataLoader.Runtime;

// Records and tables are plain objects with public fields; members keep their declared names.
internal static class RecordJson
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
}
