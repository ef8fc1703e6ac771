/*
 * Top level of a Gemini answer; candidates is null when absent.
 */
using System.Text.Json.Serialization;

[Serializable]
public class Response
{
    [JsonInclude] public Candidate[]? candidates;
}
