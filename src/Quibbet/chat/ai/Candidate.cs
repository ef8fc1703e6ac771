/*
 * One possible Gemini answer; content stays null when the JSON omits it.
 */
using System.Text.Json.Serialization;

[Serializable]
public class Candidate
{
    [JsonInclude] public Content? content;
}
