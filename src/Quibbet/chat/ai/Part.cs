/*
 * One piece of text within a Content turn, empty by default.
 */
using System.Text.Json.Serialization;

[Serializable]
public class Part
{
    [JsonInclude] public string text = "";
}
