/*
 * Stores one message and its seen flag per id, in a single JSON record. Saving and lookup work on
 * the copy in _data that the base constructor loaded, without reading the store again, and each
 * save writes the whole map.
 */
namespace DataLoader.Runtime.TavrinLocalData;

public class DataSaveMessage : LocalPrefData<DataSaveMessageData>
{
    // Written at once so the store always holds the record, even before the first message.
    protected override DataSaveMessageData DefaultData()
    {
        var empty = new DataSaveMessageData();
        _data = empty;
        Save(empty);
        return empty;
    }

    public override string KeyData() => LocalDataKey.DATA_SEEN_MESSAGE;

    /// <summary>
    /// Rejecting a null map, entry or message lets the methods below use them without null checks.
    /// </summary>
    protected override bool IsUsable(DataSaveMessageData record) =>
        record.DataSeenMessageSaves is { } saves && saves.Values.All(static s => s is { message: not null });

    public void OnSaveMessage(string id, string mess, bool seen)
    {
        ArgumentNullException.ThrowIfNull(id);
        var saves = _data.DataSeenMessageSaves;
        if (saves.TryGetValue(id, out var entry))
        {
            entry.message = mess;
            entry.seen = seen;
        }
        else
        {
            saves.Add(id, new MessageSave { message = mess, seen = seen });
        }
        Save(_data);
    }

    /// <summary>
    /// Returns the live entry, so changes to it reach the store with the next Save.
    /// </summary>
    public MessageSave? GetMessageSave(string id) =>
        _data.DataSeenMessageSaves.TryGetValue(id, out var entry) ? entry : null;
}
