namespace ContentGen.Cast;

/// <summary>What a reply to a suggested question turns into in the chat.</summary>
public enum ReplyKind
{
    Text,
    Voice,
    Game,
}
