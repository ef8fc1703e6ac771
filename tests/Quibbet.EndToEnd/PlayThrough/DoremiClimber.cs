using System.Globalization;

namespace QuibbetEndToEnd.PlayThrough;

/// <summary>
/// Holds the pointer down on the DoReMi course the way a player climbs the notes: a press lifts the ball to the
/// next step, letting go drops it. It watches the sound band the game logs as the ball's height changes ("Sound N":
/// a ball rising to step s is in band s + 1 from 4 units below it), so a slow frame or a press the game missed
/// only makes it wait or press again, never lose count.
/// </summary>
internal sealed class DoremiClimber(XdoTool input, GameLog log)
{
    private const string BandLine = " Sound ";
    // Long enough that the game sees the release and the new press in different frames.
    private const double RepressGap = 0.12;
    // From the road to the first step's band takes about 1.2 s, from step to step 1.7 s.
    private static readonly TimeSpan StageLimit = TimeSpan.FromSeconds(4);
    // The ball drops while the button is up between presses: a press right at a band's edge would land below it
    // and aim a step low. Half a second in, the ball is 1.5 units past the edge.
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(0.5);

    private bool _held;

    /// <summary>The step the ball is held at or on its way to; 0 on the road.</summary>
    public int Step { get; private set; }

    /// <summary>The ball's band as last logged; 0 on the road or before the level starts.</summary>
    public int Band
    {
        get
        {
            var lines = log.Lines;
            for (var i = lines.Count - 1; i >= 0; i--)
            {
                var at = lines[i].LastIndexOf(BandLine, StringComparison.Ordinal);
                if (at >= 0 && int.TryParse(lines[i].AsSpan(at + BandLine.Length).TrimEnd(), NumberStyles.None, CultureInfo.InvariantCulture, out var band))
                    return band;
            }
            return 0;
        }
    }

    public void ClimbTo(int step)
    {
        if (step < Step || Band > step + 1)
        {
            Release();
            WaitForBand(b => b == 0, StageLimit);
        }
        for (var tries = 0; Band < step + 1 && tries < 3 * step + 3; tries++)
        {
            // A press in band b aims at step b (the first step from the road or band 1).
            var aim = Math.Max(Band, 1);
            if (_held) input.Repress(RepressGap);
            else input.Down();
            _held = true;
            Step = aim;
            // A press that came too late aims one step low and never reaches the next band: press again.
            if (WaitForBand(b => b >= aim + 1, StageLimit) && aim < step) Thread.Sleep(Settle);
        }
    }

    public void Release()
    {
        if (_held) input.Up();
        _held = false;
        Step = 0;
    }

    private bool WaitForBand(Func<int, bool> ok, TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (!ok(Band))
        {
            if (DateTime.UtcNow >= until) return false;
            Thread.Sleep(50);
        }
        return true;
    }
}
