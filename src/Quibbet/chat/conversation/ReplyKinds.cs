// What a reply id stands for, by the letters in it: "G" first, so an id with both is a game.
public static class ReplyKinds
{
    public static ReplyKind Of(string replyId)
    {
        ArgumentNullException.ThrowIfNull(replyId);
        if (replyId.Contains('G', StringComparison.Ordinal)) return ReplyKind.MiniGame;
        if (replyId.Contains('I', StringComparison.Ordinal)) return ReplyKind.Sound;
        return ReplyKind.Text;
    }
}
