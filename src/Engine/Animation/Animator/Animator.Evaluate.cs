/*
 * Moves the layers through time and blends what they play. Update calls Advance, which steps state
 * times, fires clip events and finishes fades, and then ApplyCurves, which writes the transform
 * values. ModifyPose uses the same layer times and weights for skeleton clips when the skeleton
 * asks for its pose.
 */
using Engine.Core;

namespace Engine.Animation;

public sealed partial class Animator
{
    private void Advance(float dt)
    {
        EnsureBound();
        var layers = _controller!.Layers;
        for (var li = 0; li < _layers.Length; li++)
        {
            var states = layers[li].States;
            var cur = states[_layers[li].Current];
            var from = _layers[li].CurrentTime;
            _layers[li].CurrentTime = from + dt * cur.Speed;
            FireEvents(cur.Clip, from, _layers[li].CurrentTime, ref _layers[li].CurrentPasses);
            if (_layers[li].Next < 0) continue;
            var next = states[_layers[li].Next];
            from = _layers[li].NextTime;
            _layers[li].NextTime = from + dt * next.Speed;
            FireEvents(next.Clip, from, _layers[li].NextTime, ref _layers[li].NextPasses);
            ref var l = ref _layers[li];
            // A receiver called by FireEvents may have ended the fade through Play, so Next is
            // checked again.
            if (l.Next < 0) continue;
            l.TransitionElapsed += dt;
            if (l.TransitionElapsed < l.TransitionDuration) continue;
            l.Current = l.Next;
            // The target takes over with its time and pass count, so it plays on without
            // restarting.
            l.CurrentTime = l.NextTime;
            l.CurrentPasses = l.NextPasses;
            l.Next = -1;
        }
    }

    private void ApplyCurves()
    {
        var n = _bindings.Count;
        if (n == 0) return;
        // Starting from the defaults stops weights piling up from one update to the next, and
        // returns a property to its bound value when no playing state animates it.
        for (var i = 0; i < n; i++) _values[i] = _bindings[i].Default;
        for (var li = 0; li < _layers.Length; li++)
        {
            var l = _layers[li];
            var w = li == 0 ? 1f : l.Weight;
            if (w <= 0f) continue;
            // Both states of a fade must blend against the result of the layers below, not against
            // each other's output.
            Array.Copy(_values, _lower, n);
            var tw = TransitionWeight(l);
            Accumulate(li, l.Current, l.CurrentTime, w * (1f - tw));
            if (l.Next >= 0) Accumulate(li, l.Next, l.NextTime, w * tw);
        }
        for (var i = 0; i < n; i++) Write(_bindings[i].Target, _bindings[i].Property, _values[i]);
    }

    private void Accumulate(int layer, int state, float time, float weight)
    {
        if (weight <= 0f || _stateCurves[layer][state] is not { } map) return;
        var clip = (CurveClip)_controller!.Layers[layer].States[state].Clip!;
        var t = clip.LocalTime(time);
        for (var i = 0; i < map.Length; i++)
        {
            var b = map[i];
            if (b < 0) continue;
            // Adds a weighted offset from the lower value. With lower 2, curves at 4 and 8, full
            // layer weight and a fade at 0.25, the result is 2 + 0.75 × 2 + 0.25 × 6 = 5.
            _values[b] += weight * (clip.Curves[i].Evaluate(t) - _lower[b]);
        }
    }

    /// <inheritdoc/>
    public void ModifyPose(Skeleton skeleton)
    {
        // Until the first Advance has bound the states, the clip table is not filled for this
        // set-up.
        if (_controller is null || !_bound) return;
        for (var li = 0; li < _layers.Length; li++)
        {
            var l = _layers[li];
            var w = li == 0 ? 1f : l.Weight;
            if (w <= 0f) continue;
            var clips = _stateSkeletonClips[li];
            var cur = clips[l.Current];
            var loopCur = _controller.Layers[li].States[l.Current].Clip?.Loop ?? false;
            if (l.Next < 0)
            {
                cur?.Apply(skeleton, l.CurrentTime, loopCur, w);
                continue;
            }
            var next = clips[l.Next];
            var loopNext = _controller.Layers[li].States[l.Next].Clip?.Loop ?? false;
            var tw = TransitionWeight(l);
            var wt = w * tw;
            // The weight that, followed by a blend of wt, leaves 1 - w of the pose below. For w
            // 0.5 and tw 0.5, wt is 0.25 and shared is 1/3: 2/3 × 3/4 = 0.5. The test avoids
            // dividing by zero.
            var shared = wt >= 1f ? 1f : 1f - (1f - w) / (1f - wt);
            cur?.ApplyMix(skeleton, l.CurrentTime, loopCur, w * (1f - tw), shared, next);
            next?.Apply(skeleton, l.NextTime, loopNext, wt);
        }
    }

    private void FireEvents(AnimationClip? clip, float from, float to, ref int passes)
    {
        // Only forward movement fires events; a negative speed or a zero step fires none.
        if (clip is null || clip.Events.Count == 0 || !(to > from) || to <= 0f) return;
        from = Math.Max(from, 0f);
        var len = clip.Length;
        if (len <= 0f)
        {
            // With no length there is nothing to cross, so passes serves as a flag that fires the
            // events at time 0 once.
            if (passes > 0) return;
            passes = 1;
            Fire(clip, 0f, 0f, true);
            return;
        }
        if (!clip.Loop)
        {
            if (from >= len) return;
            Fire(clip, from, Math.Min(to, len), from == 0f);
            return;
        }
        // Recomputes the pass when from lies outside it, as after starting at an offset beyond the
        // first pass.
        if (from < passes * len || from >= (passes + 1) * len) passes = (int)(from / len);
        var start = from;
        // Splits the step at each loop end. With length 1, going from 0.8 to 2.3 fires 0.8 to 1,
        // then 0 to 1, then 0 to 0.3. After 64 passes the remaining events are dropped and the
        // count jumps ahead.
        for (var guard = 0; guard < 64; guard++)
        {
            var passStart = passes * len;
            var passEnd = (passes + 1) * len;
            if (to < passEnd)
            {
                Fire(clip, start - passStart, to - passStart, start == passStart);
                return;
            }
            Fire(clip, start - passStart, len, start == passStart);
            passes++;
            start = passes * len;
        }
        passes = (int)(to / len);
    }

    private void Fire(AnimationClip clip, float from, float to, bool inclusive)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // Events are in time order, so the first one past the end stops the scan.
            if (e.Time > to) break;
            if (!(e.Time > from || (inclusive && e.Time == from))) continue;
            for (var r = 0; r < _receivers.Count; r++)
            {
                // Caught per receiver, so one that throws does not keep the event from the others.
                try { _receivers[r].OnAnimationEvent(e.Function, e.Parameter); }
                catch (Exception ex) { EngineContext.Current.ReportException(ex, this); }
            }
        }
    }
}
