/*
 * Holds one animator controller, written as JSON text, with three looping states for a figure:
 * Idle, the default, then Move and Win. Controller reads a Lazy whose first use parses the text,
 * and later uses return the same object. The curves address the child paths Figure, Figure/ArmL
 * and Figure/ArmR, so those names must match the objects being animated.
 */
using Engine.Animation;

namespace Quibbet.Scenes.SoundChallenge;

// The looks' animator set-up: curves on the figure only, so one set-up serves every look.
internal static class LookMotions
{
    /// <summary>
    /// A curve ends at its clip's length on the value it began with, so the loop restarts without a
    /// jump; change both ends together. In Move the body rises twice per 0.7 second cycle, at 0.175
    /// and 0.525, while the arms swing once, in opposite directions.
    /// </summary>
    private const string Json = """
    { "layers": [{ "name": "Base", "default": "Idle", "states": [
      { "name": "Idle", "clip": { "name": "idle", "loop": true, "length": 1.6, "curves": [
        { "path": "Figure", "property": "scale.y", "keys": [[0, 1], [0.8, 1.05, "smooth"], [1.6, 1]] },
        { "path": "Figure", "property": "scale.x", "keys": [[0, 1], [0.8, 0.98, "smooth"], [1.6, 1]] } ] } },
      { "name": "Move", "clip": { "name": "walk", "loop": true, "length": 0.7, "curves": [
        { "path": "Figure", "property": "position.y", "keys": [[0, 0], [0.175, 0.16, "smooth"], [0.35, 0], [0.525, 0.16, "smooth"], [0.7, 0]] },
        { "path": "Figure", "property": "rotation.z", "keys": [[0, -6], [0.35, 6, "smooth"], [0.7, -6, "smooth"]] },
        { "path": "Figure", "property": "scale.y", "keys": [[0, 0.93], [0.1, 1.03], [0.35, 0.93], [0.45, 1.03], [0.7, 0.93]] },
        { "path": "Figure/ArmL", "property": "rotation.x", "keys": [[0, 30], [0.35, -30, "smooth"], [0.7, 30, "smooth"]] },
        { "path": "Figure/ArmR", "property": "rotation.x", "keys": [[0, -30], [0.35, 30, "smooth"], [0.7, -30, "smooth"]] } ] } },
      { "name": "Win", "clip": { "name": "win", "loop": true, "length": 0.8, "curves": [
        { "path": "Figure", "property": "position.y", "keys": [[0, 0], [0.35, 1.0, "smooth"], [0.7, 0], [0.8, 0]] },
        { "path": "Figure", "property": "scale.y", "keys": [[0, 0.8], [0.12, 1.12], [0.6, 1.04], [0.7, 0.8], [0.8, 0.8]] },
        { "path": "Figure", "property": "scale.x", "keys": [[0, 1.15], [0.12, 0.92], [0.6, 0.98], [0.7, 1.15], [0.8, 1.15]] },
        { "path": "Figure/ArmL", "property": "rotation.z", "keys": [[0, -20], [0.35, -150, "smooth"], [0.7, -20, "smooth"], [0.8, -20]] },
        { "path": "Figure/ArmR", "property": "rotation.z", "keys": [[0, 20], [0.35, 150, "smooth"], [0.7, 20, "smooth"], [0.8, 20]] } ] } }
    ] }] }
    """;

    /// <summary>
    /// If parsing throws, the Lazy keeps the exception and throws it again on later reads.
    /// </summary>
    private static readonly Lazy<AnimatorController> Shared =
        new(() => AnimatorJson.Read(Json, "SoundChallengeLook", _ => null), LazyThreadSafetyMode.ExecutionAndPublication);

    public static AnimatorController Controller => Shared.Value;
}
