namespace QuibbetEndToEnd.PlayThrough;

/// <summary>
/// Holds the pointer down on the DoReMi course the way a player climbs the notes: each fresh press lifts the ball
/// one step (from the road to the first step in about 2.3 s, then 5 units a step at 3 units a second), letting go
/// drops it. Going down means letting it fall to the road and climbing again.
/// </summary>
internal sealed class DoremiClimber(XdoTool input)
{
    private const int FirstStepMs = 2500;
    private const int NextStepMs = 1850;
    private const int FallMs = 2000;
    // Long enough that the game sees the release and the new press in different frames.
    private const double RepressGap = 0.12;

    private bool _held;

    /// <summary>The step the ball is held at; 0 on the road.</summary>
    public int Step { get; private set; }

    public void ClimbTo(int step)
    {
        if (step < Step)
        {
            Release();
            Thread.Sleep(FallMs);
        }
        while (Step < step)
        {
            if (_held) input.Repress(RepressGap);
            else input.Down();
            _held = true;
            Thread.Sleep(Step == 0 ? FirstStepMs : NextStepMs);
            Step++;
        }
    }

    public void Release()
    {
        if (_held) input.Up();
        _held = false;
        Step = 0;
    }
}
