namespace ContentGen.Cast;

/// <summary>A suggested question and the replies one of which is drawn when it is asked.</summary>
public sealed record CastQuestion(string Id, string Text, List<CastReply> Replies);
