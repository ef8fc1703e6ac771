/*
 * Saves the DataLevelSoundChallenge level counter through LocalPrefData, writing level 1 when no
 * usable record exists.
 */
namespace DataLoader.Runtime.TavrinLocalData;

public class DataSaveSoundChallenge : LocalPrefData<DataLevelSoundChallenge>
{
    protected override DataLevelSoundChallenge DefaultData()
    {
        var first = new DataLevelSoundChallenge { levelCurrent = 1 };
        Save(first);
        return first;
    }

    // Crossed over with DoReMi's key on purpose; see DataSaveDoremi.
    public override string KeyData() => LocalDataKey.DATA_SAVE_DOREMI;

    /// <summary>
    /// GetData reloads first, so the stored level is what advances: 3 becomes 4.
    /// </summary>
    public void OnNextLevel()
    {
        var data = GetData();
        data.levelCurrent++;
        Save(data);
    }
}
