/*
 * Keeps the DataPlatform record in the preference store through LocalPrefData. Each change reloads
 * the record with GetData, alters it and saves it whole, so it builds on what is stored. With no
 * usable record, play starts at level 1 with id 1 selected.
 */
namespace DataLoader.Runtime.TavrinLocalData;

public class DataSaveGamePlatform : LocalPrefData<DataPlatform>
{
    protected override DataPlatform DefaultData()
    {
        var first = new DataPlatform { levelCurrent = 1, idSelected = 1 };
        // Matches idSelected, so the default selection is already unlocked.
        first.listCharacterMix.Add(1, new CharacterUnlockInfo { idUnlock = 1 });
        Save(first);
        return first;
    }

    public override string KeyData() => LocalDataKey.DATAPLATFORM;

    // A null unlock entry would keep that character locked for good: OnUnlock cannot replace it.
    protected override bool IsUsable(DataPlatform record) =>
        record.listCharacterMix is { } mix && mix.Values.All(static u => u is not null);

    public void OnSelectCharacterUnlock(int id)
    {
        var data = GetData();
        data.idSelected = id;
        Save(data);
    }

    public void OnNextLevel()
    {
        var data = GetData();
        data.levelCurrent++;
        Save(data);
    }

    public void OnUnlock(int id)
    {
        var data = GetData();
        // TryAdd keeps an existing entry, so unlocking the same id twice changes nothing.
        data.listCharacterMix.TryAdd(id, new CharacterUnlockInfo { idUnlock = id });
        Save(data);
    }

    public CharacterUnlockInfo? GetCharacterUnlockInfo(int id) =>
        GetData().listCharacterMix.TryGetValue(id, out var info) ? info : null;
}
