/*
 * Runs coroutines by stepping their enumerators. Start runs a body at once up to its first
 * suspending yield; Step and EndOfFrame later resume it through Advance. Advance records on the
 * Coroutine what it now waits for, and IsReady tests that record. Stop only marks a routine
 * finished and Compact removes it after a pass, so list indexes stay valid while running bodies
 * start or stop routines.
 */
using System.Collections;
using Engine.Core;

namespace Engine.Timing;

/// <summary>Runs the routines of one engine context: once a frame, and at the end of the frame for those waiting for it.</summary>
public sealed class RoutineScheduler
{
    private readonly EngineContext _ctx;
    private readonly List<Coroutine> _routines = new(64);
    private bool _anyFinished;

    internal RoutineScheduler(EngineContext ctx) => _ctx = ctx;

    /// <summary>Number of routines still running.</summary>
    public int Count => _routines.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator body)
    {
        if (owner.IsDestroyed) throw new InvalidOperationException("Cannot start a routine on a destroyed behaviour.");
        var co = new Coroutine(owner, body);
        // Listed before its first run, so a StopAll made by the body itself finds it.
        _routines.Add(co);
        Advance(co);
        return co;
    }

    internal void Stop(Coroutine co)
    {
        if (co.IsFinished) return;
        co.IsFinished = true;
        _anyFinished = true;
    }

    internal void StopAll(Behaviour owner)
    {
        for (var i = 0; i < _routines.Count; i++)
            if (_routines[i].Owner == owner) Stop(_routines[i]);
    }

    /// <summary>The per-frame step: resumes every routine whose wait is over.</summary>
    internal void Step()
    {
        // Routines started during this pass land beyond the count, so the pass does not visit
        // them.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _routines[i];
            // The frame check keeps a routine that already advanced this frame, for example in
            // Start, from advancing twice.
            if (co.IsFinished || co.AtEndOfFrame || co.LastStepFrame == _ctx.Time.FrameCount) continue;
            if (IsReady(co)) Advance(co);
        }
        Compact();
    }

    /// <summary>The end-of-frame step: resumes routines that waited for the end of the frame.</summary>
    internal void EndOfFrame()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _routines[i];
            if (co.IsFinished || !co.AtEndOfFrame) continue;
            // Cleared before resuming, because the body may yield another end-of-frame wait and
            // set it again.
            co.AtEndOfFrame = false;
            Advance(co);
        }
        Compact();
    }

    private void Compact()
    {
        if (!_anyFinished) return;
        _anyFinished = false;
        _routines.RemoveAll(static c => c.IsFinished);
    }

    /// <summary>
    /// A routine waiting on another resumes in the same pass only if the other finished earlier in
    /// the list; otherwise in a later Step.
    /// </summary>
    private bool IsReady(Coroutine co) => co.Waiting switch
    {
        null => true,
        WaitForSeconds => _ctx.Time.TimeAsDouble >= co.ResumeAt,
        WaitForSecondsRealtime => _ctx.Time.UnscaledTimeAsDouble >= co.ResumeAt,
        CustomYieldInstruction c => !c.KeepWaiting,
        Coroutine other => other.IsFinished,
        _ => true,
    };

    private void Advance(Coroutine co)
    {
        co.LastStepFrame = _ctx.Time.FrameCount;
        co.Waiting = null;
        // Loops so that a nested enumerator's start or end, or a yielded routine that has already
        // finished, costs no frame.
        while (!co.IsFinished)
        {
            if (co.Owner.IsDestroyed) { Stop(co); return; }
            var top = co.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                // An exception from a nested enumerator ends the whole routine; the outer
                // enumerators get no chance to catch it.
                _ctx.ReportException(e, co.Owner);
                Stop(co);
                return;
            }
            if (!moved)
            {
                co.Stack.Pop();
                if (co.Stack.Count == 0) { Stop(co); return; }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    return;
                case WaitForSeconds w:
                    co.Waiting = w;
                    // Yielding 2 seconds at game time 10 resumes in the first Step at 12 or later.
                    co.ResumeAt = _ctx.Time.TimeAsDouble + w.Seconds;
                    return;
                case WaitForSecondsRealtime r:
                    co.Waiting = r;
                    co.ResumeAt = _ctx.Time.UnscaledTimeAsDouble + r.Seconds;
                    return;
                case WaitForEndOfFrame:
                    co.AtEndOfFrame = true;
                    return;
                case CustomYieldInstruction c:
                    co.Waiting = c;
                    return;
                case Coroutine other:
                    if (other.IsFinished) continue;
                    co.Waiting = other;
                    return;
                case IEnumerator nested:
                    co.Stack.Push(nested);
                    continue;
                // Any other yielded object acts like null: Waiting stays null, so a later frame's
                // Step resumes it.
                default:
                    return;
            }
        }
    }
}
