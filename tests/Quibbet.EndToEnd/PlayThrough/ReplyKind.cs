namespace QuibbetEndToEnd.PlayThrough;

/// <summary>What a character's answer to a picked question turns out to be.</summary>
internal enum ReplyKind
{
    Text,
    Voice,
    Game,
}
