/*
 * Shows a TimeCondition as a countdown; its object is switched on at restart and off at
 * completion.
 */
using Engine.UI;

public class TimeDownConditionText : TimeCondition
{
    public Text? txtTimeDown;

    public override void ReStartTiming(float timingTarget, bool resetTiming)
    {
        GameObject.SetActive(true);
        base.ReStartTiming(timingTarget, resetTiming);
    }

    protected override void UpdateTiming()
    {
        if (txtTimeDown is null) return;
        // The cast drops the fraction: 2.9 seconds left shows 2, and the last second shows 0.
        ShowSeconds(txtTimeDown, (int)(timeTarget - timeCurrent));
    }

    protected override void TimingCompleted()
    {
        timeCurrent = 0f;
        GameObject.SetActive(false);
    }
}
