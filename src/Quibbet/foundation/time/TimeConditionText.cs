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

    // Minutes stay "00": the seconds run on past 59 ("00:75").
    protected override void UpdateTiming()
    {
        if (txtTimeDown is null) return;
        ShowSeconds(txtTimeDown, (int)timeCurrent, "00:", "00");
    }

    protected override void TimingCompleted()
    {
        timeCurrent = 0f;
        GameObject.SetActive(false);
    }
}
