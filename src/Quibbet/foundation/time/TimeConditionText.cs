using Engine.UI;

public class TimeConditionText : TimeCondition
{
    public Text? txtTimeDown;

    // Shown only while it runs.
    public override void ReStartTiming(float timingTarget, bool resetTiming)
    {
        GameObject.SetActive(true);
        base.ReStartTiming(timingTarget, resetTiming);
    }

    private int _shownSeconds = -1;
    private string? _shown;

    // Minutes stay "00": the seconds run on past 59 ("00:75").
    protected override void UpdateTiming()
    {
        if (txtTimeDown is null) return;
        var seconds = (int)timeCurrent;
        // The text changes once a second; making it every step would allocate every step.
        if (seconds == _shownSeconds && ReferenceEquals(txtTimeDown.Value, _shown)) return;
        _shownSeconds = seconds;
        _shown = "00:" + seconds.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        txtTimeDown.Value = _shown;
    }

    protected override void TimingCompleted()
    {
        timeCurrent = 0f;
        GameObject.SetActive(false);
    }
}
