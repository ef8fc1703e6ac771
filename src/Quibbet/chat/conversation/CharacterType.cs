/// <summary>
/// Selects the bubble in AppendMessage: User gets the sent template, Bot the received one, and only
/// Bot messages are saved.
/// </summary>
public enum CharacterType
{
    Bot = 0,
    User = 1,
}
