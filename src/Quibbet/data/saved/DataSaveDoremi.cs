namespace DataLoader.Runtime.TavrinLocalData;

public class DataSaveDoremi : LocalPrefData<DataLevelDoremi>
{
    protected override DataLevelDoremi DefaultData()
    {
        var first = new DataLevelDoremi { levelCurrent = 1 };
        Save(first);
        return first;
    }

    // The two 3D games' keys are crossed over; saved players' progress lives under these keys, so they stay.
    public override string KeyData() => LocalDataKey.DATA_SAVE_SOUNDCHALLENGE;

    public void OnNextLevel()
    {
        var data = GetData();
        data.levelCurrent++;
        Save(data);
    }
}
