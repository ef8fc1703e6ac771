using System.Collections;
using Engine.Core;
using Engine.Services;
using Engine.Timing;
using Quibbet.Boot;

public class AutoNetworkChecker : MonoBehaviour
{
    public const string ProbeUrlSetting = "network.probeUrl";
    public const string DefaultProbeUrl = "https://www.google.com/generate_204";

    public string testUrl = "";
    public float checkInterval = 5f;
    public bool _isHasNetworkConnected;

    // The probe in flight, if any.
    internal WebRequestOperation? pendingProbe;

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        if (string.IsNullOrEmpty(testUrl))
            testUrl = EngineContext.Current.Services.Settings.GetString(ProbeUrlSetting, DefaultProbeUrl);
    }

    protected override void Start() => StartCoroutine(CheckLoop());

    public bool IsHasNetworkConnected() => _isHasNetworkConnected;

    // Probes never overlap: the interval runs from the end of one probe to the start of the next.
    // Real time, so a paused game keeps watching. One loop and one wait for the whole run: a watch that made its
    // wait and a nested routine on every round would allocate in every scene, all game long.
    private IEnumerator CheckLoop()
    {
        var services = EngineContext.Current.Services;
        var seconds = checkInterval;
        var interval = new WaitForSecondsRealtime(seconds);
        while (true)
        {
            if (services.Settings.GetBool(GameBoot.OfflineSetting)) _isHasNetworkConnected = true;
            else if (StartProbe() is { } probe)
            {
                pendingProbe = probe;
                yield return probe;
                pendingProbe = null;
                _isHasNetworkConnected = probe.Result == WebResult.Success;
            }
            if (seconds != checkInterval) interval = new WaitForSecondsRealtime(seconds = checkInterval);
            yield return interval;
        }
    }

    private WebRequestOperation? StartProbe()
    {
        try
        {
            return EngineContext.Current.Services.Web.CreateGet(testUrl).Send();
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or ObjectDisposedException)
        {
            _isHasNetworkConnected = false;
            Debug.LogWarning("Connectivity probe could not start: " + e.Message);
            return null;
        }
    }
}
