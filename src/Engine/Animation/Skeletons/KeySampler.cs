/*
 * Each Sample picks the last key at or before the time and, for bones and colours, blends towards
 * the next with the earlier key's curve. Times outside the keys hold the first or last value.
 * Arrays must be non-empty and sorted by ascending time.
 */
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>Finds the keys around a time and blends between them, without allocating.</summary>
internal static class KeySampler
{
    public static float Ease(CurveType curve, float u) => curve switch
    {
        CurveType.Stepped => 0f,
        CurveType.Smooth => u * u * (3f - 2f * u),
        _ => u,
    };

    public static void Sample(BoneKey[] keys, float time, out float x, out float y)
    {
        if (keys.Length == 1 || time <= keys[0].Time)
        {
            x = keys[0].X;
            y = keys[0].Y;
            return;
        }
        var i = FindBone(keys, time);
        var k0 = keys[i];
        if (i == keys.Length - 1)
        {
            x = k0.X;
            y = k0.Y;
            return;
        }
        var k1 = keys[i + 1];
        // With keys at 1 and 3, time 1.5 gives 0.25, which Smooth eases to 0.15625. The next key
        // is strictly later than the time, so the divisor is above zero.
        var u = Ease(k0.Curve, (time - k0.Time) / (k1.Time - k0.Time));
        x = k0.X + (k1.X - k0.X) * u;
        y = k0.Y + (k1.Y - k0.Y) * u;
    }

    public static Color Sample(ColorKey[] keys, float time)
    {
        if (keys.Length == 1 || time <= keys[0].Time) return keys[0].Color;
        var i = 0;
        while (i < keys.Length - 1 && keys[i + 1].Time <= time) i++;
        if (i == keys.Length - 1) return keys[i].Color;
        var k0 = keys[i];
        var k1 = keys[i + 1];
        var u = Ease(k0.Curve, (time - k0.Time) / (k1.Time - k0.Time));
        return Color.LerpUnclamped(k0.Color, k1.Color, u);
    }

    public static int Sample(AttachmentKey[] keys, float time, out bool before)
    {
        // The first key's index is returned even when this is true, so callers must test it.
        before = time < keys[0].Time;
        var i = 0;
        while (i < keys.Length - 1 && keys[i + 1].Time <= time) i++;
        return keys[i].NameIndex;
    }

    private static int FindBone(BoneKey[] keys, float time)
    {
        int lo = 0, hi = keys.Length - 1;
        if (time >= keys[hi].Time) return hi;
        while (lo < hi)
        {
            // Rounds up so that lo = mid always advances; with lo 0 and hi 1, rounding down would
            // loop forever.
            var mid = (lo + hi + 1) >> 1;
            if (keys[mid].Time <= time) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }
}
