/*
 * Body of a Gemini request; field names become the JSON keys.
 */
using System.Text.Json.Serialization;

[Serializable]
public class ChatRequest
{
    [JsonInclude] public Content[] contents = [];
    [JsonInclude] public GenerationConfig generationConfig = new();
}
