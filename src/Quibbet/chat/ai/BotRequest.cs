using System.Text.Json.Serialization;

// The body the self-hosted service reads; written by the JSON writer so any text stays one string value.
[Serializable]
public class BotRequest
{
    [JsonInclude] public string message = "";
}
