namespace ContentGen.Art;

/// <summary>
/// What changes from one frame of a character to the next: how open the mouth is (0..1),
/// how shut the eyes are (0..1), a sway for arms and antennae (-1..1) and the clip time.
/// </summary>
public readonly record struct Pose(float Mouth, float Blink, float Sway, float Time)
{
    public static Pose Neutral { get; } = new(0f, 0f, 0f, 0f);

    /// <summary>Still pictures show a gentle open smile.</summary>
    public static Pose Portrait { get; } = new(0.25f, 0f, 0.3f, 0f);
}
