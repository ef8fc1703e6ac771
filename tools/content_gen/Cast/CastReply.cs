namespace ContentGen.Cast;

/// <summary>One possible answer to a question: a text, a voice message or a mini-game invitation.</summary>
public sealed record CastReply(string Id, ReplyKind Kind, string Text);
