using System.Numerics;

namespace Quibbet.Platform;

/// <summary>
/// The hero's jump worked out the way the game runs it: 60 frames a second, physics in 0.02 s steps, the push
/// (13 t, 5 + 10 t) set every frame until its upward speed passes 10, gravity after that, and the horizontal
/// drift stopped when the hold ends. Level files are laid out against it, and tests check every gap with it.
/// </summary>
public static class JumpMath
{
    /// <summary>The hero's gravity, world units per second squared (its body's scale times the world's).</summary>
    public const float Gravity = 25f;

    public const float HalfWidth = 0.4f;
    public const float Height = 1.15f;
    public const float Frame = 1f / 60f;
    public const float Step = 0.02f;

    /// <summary>A surface the hero can stand on: its left and right edges and its top.</summary>
    public readonly record struct Surface(float Left, float Right, float Top)
    {
        public bool Holds(float x, float margin) => x >= Left + margin && x <= Right - margin;
    }

    /// <summary>Where a jump ends: on a surface (its index) or nowhere (-1: into the water or against a side).</summary>
    public readonly record struct Landing(int Surface, Vector2 Feet, float Seconds);

    /// <summary>
    /// Flies a jump from <paramref name="feet"/> with the press held for <paramref name="hold"/> seconds, until it
    /// lands on one of <paramref name="surfaces"/>, hits one's side, or falls to <paramref name="floor"/>. With
    /// <paramref name="voice"/> the hold is a shout: falling silent ends the push but the hero keeps drifting.
    /// </summary>
    public static Landing Fly(Vector2 feet, float hold, IReadOnlyList<Surface> surfaces, float floor, float gravity = Gravity, bool voice = false)
    {
        ArgumentNullException.ThrowIfNull(surfaces);
        var pos = feet;
        var vel = Vector2.Zero;
        var t = 0f;
        var accumulator = 0f;
        var pushing = true;
        var holding = true;
        for (var frame = 0; frame < 600; frame++)
        {
            if (frame > 0)
            {
                accumulator += Frame;
                while (accumulator >= Step)
                {
                    accumulator -= Step;
                    vel.Y -= gravity * Step;
                    var before = pos;
                    pos += vel * Step;
                    if (Contact(before, pos, vel, surfaces, out var hit)) return new Landing(hit, pos with { Y = hit >= 0 ? surfaces[hit].Top : pos.Y }, t);
                    if (pos.Y < floor) return new Landing(-1, pos, t);
                }
                t += Frame;
            }
            // The frame's update: the push while pressed, then the release.
            if (pushing)
            {
                var force = 5f + 10f * Math.Clamp(t, 0f, 1f);
                if (force > 10f) pushing = false;
                vel = new Vector2(13f * t, force);
            }
            if (holding && t >= hold - 1e-4f)
            {
                holding = false;
                pushing = false;
                if (!voice) vel.X = 0f;
            }
        }
        return new Landing(-1, pos, t);
    }

    // Landing needs the feet to come down through a top while over it; meeting a block lower down is its side.
    private static bool Contact(Vector2 before, Vector2 after, Vector2 vel, IReadOnlyList<Surface> surfaces, out int hit)
    {
        for (var i = 0; i < surfaces.Count; i++)
        {
            var s = surfaces[i];
            var overX = after.X + HalfWidth > s.Left && after.X - HalfWidth < s.Right;
            if (!overX || after.Y > s.Top) continue;
            hit = vel.Y <= 0f && before.Y >= s.Top - 1e-3f ? i : -1;
            return true;
        }
        hit = -1;
        return false;
    }

    /// <summary>
    /// The holds (seconds, in frame steps) that carry the hero from <paramref name="feet"/> onto surface
    /// <paramref name="target"/> with its feet at least <paramref name="margin"/> inside the edges.
    /// </summary>
    public static List<float> HoldsOnto(Vector2 feet, int target, IReadOnlyList<Surface> surfaces, float floor, float margin = 0.3f)
    {
        var holds = new List<float>();
        for (var frames = 0; frames <= 150; frames++)
        {
            var hold = frames * Frame;
            var landing = Fly(feet, hold, surfaces, floor);
            if (landing.Surface == target && surfaces[target].Holds(landing.Feet.X, margin)) holds.Add(hold);
        }
        return holds;
    }

    /// <summary>A stretch of a surface where the hero can stand clear of thorns and resting spikes.</summary>
    public readonly record struct Window(int Surface, float Left, float Right)
    {
        public float Width => Right - Left;

        public bool Holds(float x, float margin) => x >= Left + margin && x <= Right - margin;
    }

    /// <summary>
    /// The landing windows of a map, left to right: each surface of <see cref="SurfacesOf"/> less the stretches where
    /// the hero's box would touch a thorn row or a spiked ball resting on it (moving hazards are a matter of timing).
    /// </summary>
    public static List<Window> WindowsOf(LevelData data, IReadOnlyList<Surface> surfaces)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(surfaces);
        var windows = new List<Window>();
        for (var i = 0; i < surfaces.Count; i++)
        {
            var s = surfaces[i];
            var blocked = new List<(float From, float To)>();
            foreach (var t in data.thorns)
                if (MathF.Abs(t.y - s.Top) < 0.05f && t.x < s.Right && t.x + t.w > s.Left) blocked.Add((t.x - HalfWidth, t.x + t.w + HalfWidth));
            foreach (var b in data.spikes)
            {
                var reach = b.r * 1.2f + HalfWidth;
                if (b.dx == 0f && b.dy == 0f && b.y - b.r < s.Top + Height && b.y > s.Top - b.r && b.x + reach > s.Left && b.x - reach < s.Right)
                    blocked.Add((b.x - reach, b.x + reach));
            }
            blocked.Sort(static (a, b) => a.From.CompareTo(b.From));
            var left = s.Left + HalfWidth;
            foreach (var (from, to) in blocked)
            {
                if (from > left) windows.Add(new Window(i, left, MathF.Min(from, s.Right - HalfWidth)));
                left = MathF.Max(left, to);
            }
            if (s.Right - HalfWidth > left) windows.Add(new Window(i, left, s.Right - HalfWidth));
        }
        return windows;
    }

    /// <summary>The standable surfaces of a map (ground tops and bridges), left to right.</summary>
    public static List<Surface> SurfacesOf(LevelData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var list = new List<Surface>();
        foreach (var p in data.platforms) list.Add(new Surface(p.x, p.x + p.w, p.y));
        foreach (var b in data.bridges) list.Add(new Surface(b.x, b.x + b.w, b.y));
        list.Sort(static (a, b) => a.Left.CompareTo(b.Left));
        return list;
    }
}
