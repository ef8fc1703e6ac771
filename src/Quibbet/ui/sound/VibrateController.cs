using System.Collections;
using Base.Sounds.Runtime;
using Engine.Core;
using Engine.Timing;

namespace Base.Vibrate;

public class VibrateController : MonoBehaviour
{
    public static string OBSERVER_CHANGE_VIBRATE = "Change_Vibrate";

    public const string VibrateKey = "IsOnVibrate";

    private Coroutine? vibrateLoop;

    // Flushed at once like the sound switches, so turning buzzing off is not lost when the app dies.
    public bool IsOn
    {
        get => SoundSwitch.Read(VibrateKey);
        set => SoundSwitch.Write(VibrateKey, value, OBSERVER_CHANGE_VIBRATE);
    }

    // A pulse loop must outlive the screen that started it until it is cancelled.
    protected override void Awake() => DontDestroyOnLoad(GameObject);

    public void Vibrate(int milliseconds, int amplitude, int repeat = -1)
    {
        _ = repeat;
        if (!IsOn) return;
        try
        {
            EngineContext.Current.Services.Vibrator.Vibrate(milliseconds, amplitude);
        }
        catch (Exception e)
        {
            Debug.LogError("Vibrate error: " + e.Message);
        }
    }

    public void CancelVibrate()
    {
        try
        {
            EngineContext.Current.Services.Vibrator.Cancel();
        }
        catch (Exception e)
        {
            Debug.LogError("Vibrate error: " + e.Message);
        }
        if (vibrateLoop is not null) StopCoroutine(vibrateLoop);
    }

    public void VibrateLoop(int milliseconds, int amplitude, float loopTime, bool isLoopMaxTime, float duration)
    {
        if (vibrateLoop is not null) StopCoroutine(vibrateLoop);
        vibrateLoop = StartCoroutine(OnVibrateLoop(milliseconds, amplitude, loopTime, isLoopMaxTime, duration));
    }

    // Only the loopTime parts count towards the duration, so a pulse starts every loopTime + 0.1 s.
    private IEnumerator OnVibrateLoop(int milliseconds, int amplitude, float loopTime, bool isLoopMaxTime, float duration)
    {
        var elapsed = 0f;
        while (true)
        {
            elapsed += loopTime;
            if (!isLoopMaxTime && elapsed >= duration) yield break;
            yield return Utils.GetWait(0.1f);
            Vibrate(milliseconds, amplitude);
            yield return Utils.GetWait(loopTime);
        }
    }
}
