using Engine.Core;
using Engine.Timing;

public class TimeCondition : MonoBehaviour
{
    public Action? onCompleted;
    public float timeTarget;
    public float timeCurrent;
    public bool isStartTiming;
    public bool init;

    public virtual void ReStartTiming(float timingTarget, bool resetTiming)
    {
        init = true;
        if (resetTiming) timeCurrent = 0f;
        timeTarget = timingTarget;
        isStartTiming = true;
    }

    public virtual void ContinueTiming()
    {
        if (init) isStartTiming = true;
    }

    public virtual void OnAddListener(Action timingCompleted) => onCompleted = timingCompleted;

    protected virtual void UpdateTiming()
    {
    }

    private int _shownSeconds = -1;
    private string? _shown;

    /// <summary>Shows whole seconds as <paramref name="prefix"/> + the number in <paramref name="format"/>.</summary>
    protected void ShowSeconds(Engine.UI.Text text, int seconds, string prefix = "", string? format = null)
    {
        // The text changes once a second; making it every step would allocate every step.
        if (seconds == _shownSeconds && ReferenceEquals(text.Value, _shown)) return;
        _shownSeconds = seconds;
        _shown = prefix + seconds.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
        text.Value = _shown;
    }

    protected virtual void TimingCompleted() => timeCurrent = 0f;

    public void StopTiming()
    {
        if (init) isStartTiming = false;
    }

    public void BonusTimeTarget(float bonus) => timeCurrent = Math.Max(timeCurrent - bonus, 0f);

    public float GetRemainingTime() => Math.Max(timeTarget - timeCurrent, 0f);

    // Counted on fixed steps so the count does not depend on the frame rate; the displays redraw
    // here too, also while stopped.
    protected override void FixedUpdate()
    {
        UpdateTiming();
        if (!isStartTiming) return;
        timeCurrent += Time.fixedDeltaTime;
        if (timeTarget > timeCurrent) return;
        isStartTiming = false;
        onCompleted?.Invoke();
        TimingCompleted();
    }
}
