/*
 * Sends a message to Wit.ai and logs the raw answer or the error. Awake builds the address and
 * token from the settings, and SendMessageToWit starts the coroutine that uses them. Nothing is
 * returned or raised, so the log is the only output.
 */
using System.Collections;
using Engine.Core;
using Engine.Services;

public class WitAIChatbot : MonoBehaviour
{
    public const string BaseUrlSetting = "witai.baseUrl";
    public const string TokenSetting = "witai.token";
    public const string MessagePath = "/message?v=20220330&q=";

    public string witApiUrl = "";
    public string accessToken = "";

    protected override void Awake()
    {
        var settings = EngineContext.Current.Services.Settings;
        string baseUrl = settings.GetString(BaseUrlSetting).Trim().TrimEnd('/');
        // An empty base address stays empty instead of becoming a bare path, so SendRequest can
        // detect it.
        witApiUrl = baseUrl.Length == 0 ? "" : baseUrl + MessagePath;
        accessToken = settings.GetString(TokenSetting).Trim();
    }

    public void SendMessageToWit(string userMessage) => StartCoroutine(SendRequest(userMessage ?? ""));

    private IEnumerator SendRequest(string userMessage)
    {
        if (witApiUrl.Length == 0 || accessToken.Length == 0)
        {
            Debug.LogError($"Error: Wit.ai is not configured (settings '{BaseUrlSetting}' and '{TokenSetting}').");
            yield break;
        }
        // The message is the last query value, so it is escaped: "a & b" is sent as "a%20%26%20b"
        // and cannot start a new parameter.
        var request = EngineContext.Current.Services.Web.CreateGet(witApiUrl + Uri.EscapeDataString(userMessage));
        request.SetRequestHeader("Authorization", "Bearer " + accessToken);
        var operation = request.Send();
        yield return operation;

        if (operation.Result == WebResult.Success)
            Debug.Log("AI Response: " + operation.Text);
        else
            Debug.LogError("Error: " + operation.Error);
    }
}
