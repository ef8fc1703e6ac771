/*
 * Holds the self-hosted service's answer; response stays null when the JSON omits it.
 */
using System.Text.Json.Serialization;

[Serializable]
public class BotResponse
{
    [JsonInclude] public string? response;
}
