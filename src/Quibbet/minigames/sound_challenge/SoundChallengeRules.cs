using Engine.Services;

// The sound challenge's arithmetic, kept apart from the components so it can be checked without an engine.
public static class SoundChallengeRules
{
    // A course never holds more walls than this, however high the level.
    public const int MaxWalls = 9;

    // Half the width of a loudness band around its centre.
    public const float BandHalfWidth = 0.1f;

    // From here up every loudness picks the loudest value.
    public const float LoudestFrom = 0.9f;

    // A scream this loud (after the wait) starts the assist.
    public const float ScreamThreshold = 0.5f;

    // How far the assist moves the loudness in use each frame.
    public const float AssistStep = 0.025f;

    public static readonly float[] BandCentres = [0.1f, 0.3f, 0.5f, 0.7f, 0.9f];

    // Shuffled by a random key per element, so every order is as likely as any other.
    public static List<int> Shuffle(IEnumerable<int> values, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(values);
        ArgumentNullException.ThrowIfNull(random);
        return [.. values.Select(v => (Value: v, Key: random.NextFloat())).OrderBy(p => p.Key).Select(p => p.Value)];
    }

    public static int WallCount(int level) => Math.Min(level + 2, MaxWalls);

    // Past the point where every value has its own wall, the course ends on all of them in band order.
    public static List<int> WallValues(IReadOnlyList<int> valueCheck, int wallCount, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(valueCheck);
        var k = valueCheck.Count;
        if (k < wallCount)
        {
            var walls = Shuffle(valueCheck, random).Take(wallCount - k).ToList();
            walls.AddRange(valueCheck);
            return walls;
        }
        return Shuffle(valueCheck, random).Take(wallCount).ToList();
    }

    // The smallest number not in play, so silence never wears a wall's number.
    public static int DefaultValue(IReadOnlyList<int> numbers, IReadOnlyList<int> valueCheck)
    {
        ArgumentNullException.ThrowIfNull(numbers);
        ArgumentNullException.ThrowIfNull(valueCheck);
        foreach (var n in numbers)
            if (!valueCheck.Contains(n)) return n;
        throw new InvalidOperationException("Every number is in play: none is left for silence.");
    }

    public static int ValueForVolume(float volume, IReadOnlyList<int> valueCheck, int defaultValue) =>
        ValueForVolume(volume, BandCentres, valueCheck, defaultValue);

    public static int ValueForVolume(float volume, IReadOnlyList<float> bandCentres, IReadOnlyList<int> valueCheck, int defaultValue)
    {
        ArgumentNullException.ThrowIfNull(bandCentres);
        ArgumentNullException.ThrowIfNull(valueCheck);
        if (volume >= LoudestFrom) return valueCheck[^1];
        for (var i = 0; i < bandCentres.Count; i++)
        {
            var c = bandCentres[i];
            if (c - BandHalfWidth < volume && volume <= c + BandHalfWidth) return valueCheck[i];
        }
        return defaultValue;
    }

    // The centre of the band whose value the next wall wants; 0 when no wall is left.
    public static float StepPass(IReadOnlyList<int> valueCheck, IReadOnlyList<int> valuePassed) =>
        StepPass(BandCentres, valueCheck, valuePassed);

    public static float StepPass(IReadOnlyList<float> bandCentres, IReadOnlyList<int> valueCheck, IReadOnlyList<int> valuePassed)
    {
        ArgumentNullException.ThrowIfNull(bandCentres);
        ArgumentNullException.ThrowIfNull(valueCheck);
        ArgumentNullException.ThrowIfNull(valuePassed);
        if (valuePassed.Count == 0) return 0f;
        for (var i = 0; i < valueCheck.Count && i < bandCentres.Count; i++)
            if (valueCheck[i] == valuePassed[0]) return bandCentres[i];
        return 0f;
    }

    // One frame of the assist's glide; it stops once within a step of the goal.
    public static float Glide(float volumeBase, float goal, float distance)
    {
        if (MathF.Abs(goal - volumeBase) <= AssistStep) return volumeBase;
        return distance > 0f ? volumeBase + AssistStep : volumeBase - AssistStep;
    }

    public static int ThemeIndex(int themeCount, IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        // The last theme is never drawn; a single theme is still used.
        return random.Range(0, Math.Max(themeCount - 1, 0));
    }
}
