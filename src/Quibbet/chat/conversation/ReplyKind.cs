/// <summary>
/// Names the bubble ShowReply builds: MiniGame an invitation, Sound a voice message, Text a plain
/// received bubble.
/// </summary>
public enum ReplyKind
{
    Text,
    Sound,
    MiniGame,
}
