/*
 * Wraps the id-to-message map that DataSaveMessage stores as one record.
 */
namespace DataLoader.Runtime.TavrinLocalData;

public class DataSaveMessageData
{
    public Dictionary<string, MessageSave> DataSeenMessageSaves = new();
}
