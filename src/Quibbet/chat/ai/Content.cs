/*
 * One conversation turn, used in both Gemini requests and answers.
 */
using System.Text.Json.Serialization;

[Serializable]
public class Content
{
    [JsonInclude] public string role = "";
    [JsonInclude] public Part[] parts = [];
}
