/*
 * Holds one row of the Character or Call table; an unlockAds of 1 locks the character behind an
 * ad.
 */
namespace DataLoader.Runtime;

public class CharacterConfig
{
    public string id = string.Empty;
    public string name = string.Empty;
    public List<string> video = new();
    public List<string> question = new();
    public List<string> messNotification = new();
    public int unlockAds;
}
