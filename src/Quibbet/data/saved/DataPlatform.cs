/*
 * Holds the level, selected id and unlocked entries that DataSaveGamePlatform stores.
 */
namespace DataLoader.Runtime.TavrinLocalData;

public class DataPlatform
{
    public int levelCurrent;
    public int idSelected;
    public Dictionary<int, CharacterUnlockInfo> listCharacterMix = new();
}
