namespace ContentGen.Catalog;

/// <summary>A mini-game invitation card: id (also its icon name), title and a one-line pitch.</summary>
public sealed record MiniGame(string Id, string Name, string Description)
{
    public static IReadOnlyList<MiniGame> All { get; } =
    [
        new("G_1", "Hop Hop Hooray", "Hold to charge a jump, or shout to leap! Hop the gaps and reach the flag."),
        new("G_2", "DoReMi", "Roll the ball up the piano road. Hold to climb the notes and slip through the walls!"),
        new("G_3", "Scream Challenge", "How loud can you go? Shout to pick your number and burst through the walls!"),
    ];
}
