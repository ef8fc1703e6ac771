/*
 * Holds one row of the Minigame table, from columns 0 to 2.
 */
namespace DataLoader.Runtime;

public class MiniGameDataConfig
{
    public string id = string.Empty;
    public string name = string.Empty;
    public string description = string.Empty;
}
