using Engine.UI;

public class TimeConditionUI : TimeCondition
{
    public Image? coverFiled;
    public TimeConditionType conditionType;

    protected override void Awake()
    {
        coverFiled ??= GetComponentInChildren<Image>();
    }

    public override void OnAddListener(Action timingCompleted)
    {
        base.OnAddListener(timingCompleted);
        if (coverFiled is not null) coverFiled.FillAmount = 0f;
    }

    protected override void UpdateTiming()
    {
        if (coverFiled is null) return;
        // Before the first restart there is no target yet: draw as nothing elapsed instead of 0 / 0.
        var x = timeTarget > 0f ? timeCurrent / timeTarget : 0f;
        coverFiled.FillAmount = conditionType == TimeConditionType.Up ? x : 1f - x;
    }
}
