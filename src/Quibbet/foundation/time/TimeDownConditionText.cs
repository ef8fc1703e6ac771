using Engine.UI;

public class TimeDownConditionText : TimeCondition
{
    public Text? txtTimeDown;

    public override void ReStartTiming(float timingTarget, bool resetTiming)
    {
        GameObject.SetActive(true);
        base.ReStartTiming(timingTarget, resetTiming);
    }

    private int _shownSeconds = -1;
    private string? _shown;

    protected override void UpdateTiming()
    {
        if (txtTimeDown is null) return;
        var seconds = (int)(timeTarget - timeCurrent);
        // The text changes once a second; making it every step would allocate every step.
        if (seconds == _shownSeconds && ReferenceEquals(txtTimeDown.Value, _shown)) return;
        _shownSeconds = seconds;
        _shown = seconds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        txtTimeDown.Value = _shown;
    }

    protected override void TimingCompleted()
    {
        timeCurrent = 0f;
        GameObject.SetActive(false);
    }
}
