using Engine.UI;

// The revive offer's clock, with its on-screen seconds and a ring that empties as they run out.
public class ReviveCountdown : TimeCondition
{
    public Text? txtSeconds;
    public Image? ring;

    protected override void UpdateTiming()
    {
        var remaining = GetRemainingTime();
        if (txtSeconds is not null)
            txtSeconds.Value = ((int)MathF.Ceiling(remaining)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (ring is not null) ring.FillAmount = timeTarget > 0f ? remaining / timeTarget : 1f;
    }
}
