/// <summary>
/// Holds a single key string that is empty until set.
/// </summary>
[Serializable]
public class GeminiKeyConfig
{
    public string key = "";
}
