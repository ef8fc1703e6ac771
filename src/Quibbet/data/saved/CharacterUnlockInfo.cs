/*
 * Holds idUnlock, stored in DataPlatform's listCharacterMix under the same number as key.
 */
namespace DataLoader.Runtime.TavrinLocalData;

public class CharacterUnlockInfo
{
    public int idUnlock;
}
