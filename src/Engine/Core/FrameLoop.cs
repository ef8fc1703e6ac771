namespace Engine.Core;

/// <summary>
/// The frame, in this order (both hosts run exactly this):
/// <list type="number">
/// <item>clock: frame count, real and game deltas;</item>
/// <item>input: queued events applied, main-thread callbacks of background work, then the Input-stage systems (pointer routing);</item>
/// <item>pending Start calls;</item>
/// <item>fixed steps: while the game-time accumulator holds a step, every FixedUpdate then the Physics-stage systems;</item>
/// <item>pending Start calls, then every Update;</item>
/// <item>routines;</item>
/// <item>Tweens-stage systems (tweens and delayed calls);</item>
/// <item>every LateUpdate;</item>
/// <item>Render-stage systems (every <see cref="ApplicationState.RenderFrameInterval"/> frames);</item>
/// <item>end of frame: routines waiting for it, end-of-frame actions, deferred destroys, then a scene switch.</item>
/// </list>
/// </summary>
public sealed class FrameLoop
{
    private readonly EngineContext _ctx;

    internal FrameLoop(EngineContext ctx) => _ctx = ctx;

    /// <summary>Set when the last frame ran the Render stage.</summary>
    public bool RenderedLastFrame { get; private set; }

    /// <summary>Runs one frame of <paramref name="realDelta"/> seconds.</summary>
    public void RunFrame(float realDelta)
    {
        var t = _ctx.Time;
        realDelta = Math.Max(0f, realDelta);
        t.FrameCount++;
        t.UnscaledDeltaTime = realDelta;
        t.UnscaledTimeAsDouble += realDelta;
        var gameDelta = Math.Min(realDelta, t.MaximumDeltaTime) * t.TimeScale;
        t.FrameDeltaTime = gameDelta;
        t.TimeAsDouble += gameDelta;

        _ctx.Input.BeginFrame();
        _ctx.Services.MainThread.RunPending();
        RunSystems(FrameStage.Input);

        _ctx.Objects.FlushStarts();
        RunFixedSteps(gameDelta);

        _ctx.Objects.FlushStarts();
        RunBehaviours(Phase.Update);
        _ctx.Routines.Step();
        RunSystems(FrameStage.Tweens);
        RunBehaviours(Phase.Late);

        RenderedLastFrame = t.FrameCount % Math.Max(1, _ctx.App.RenderFrameInterval) == 0;
        if (RenderedLastFrame) RunSystems(FrameStage.Render);

        _ctx.Routines.EndOfFrame();
        _ctx.RunEndOfFrameActions();
        _ctx.Objects.FlushDestroys();
        _ctx.Scenes.EndOfFrame();
    }

    private void RunFixedSteps(float gameDelta)
    {
        var t = _ctx.Time;
        t.FixedAccumulator += gameDelta;
        var step = t.FixedDeltaTime;
        while (t.FixedAccumulator >= step)
        {
            t.InFixedStep = true;
            RunBehaviours(Phase.Fixed);
            RunSystems(FrameStage.Physics);
            t.InFixedStep = false;
            t.FixedTime += step;
            t.FixedAccumulator -= step;
            _ctx.Objects.FlushStarts();
        }
    }

    private enum Phase { Fixed, Update, Late }

    private void RunBehaviours(Phase phase)
    {
        var list = _ctx.Objects.Behaviours;
        var n = list.Count;
        for (var i = 0; i < n; i++)
        {
            var b = list[i];
            if (!b.Started || !b.IsActiveAndEnabled) continue;
            try
            {
                switch (phase)
                {
                    case Phase.Fixed: b.FixedUpdate(); break;
                    case Phase.Update: b.Update(); break;
                    default: b.LateUpdate(); break;
                }
            }
            catch (Exception e) { _ctx.ReportException(e, b); }
        }
    }

    private void RunSystems(FrameStage stage)
    {
        var list = _ctx.SystemsAt(stage);
        for (var i = 0; i < list.Count; i++)
        {
            try { list[i].Run(_ctx); }
            catch (Exception e) { _ctx.ReportException(e, null); }
        }
    }
}
