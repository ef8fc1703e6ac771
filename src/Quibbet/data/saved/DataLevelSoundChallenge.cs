/*
 * Holds the level counter that DataSaveSoundChallenge stores as JSON, starting at 1.
 */
namespace DataLoader.Runtime.TavrinLocalData;

public class DataLevelSoundChallenge
{
    public int levelCurrent;
}
