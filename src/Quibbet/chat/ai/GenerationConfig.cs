/*
 * Sampling and length limits sent inside ChatRequest; numbers left unset are written as zero.
 */
using System.Text.Json.Serialization;

[Serializable]
public class GenerationConfig
{
    [JsonInclude] public string[] stopSequences = [];
    [JsonInclude] public double temperature;
    [JsonInclude] public int maxOutputTokens;
    [JsonInclude] public double topP;
    [JsonInclude] public double topK;
}
