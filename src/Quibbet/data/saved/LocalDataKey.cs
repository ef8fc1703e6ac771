/*
 * Names the preference keys of saved records; changing a value would cut players off from progress
 * stored under it.
 */
namespace DataLoader.Runtime.TavrinLocalData;

public static class LocalDataKey
{
    public const string DATA_SEEN_MESSAGE = "DATA_SEEN_MESSAGE";
    public const string DATAPLATFORM = "DATAPLATFORM";
    public const string DATA_SAVE_SOUNDCHALLENGE = "DATA_SAVE_SOUNDCHALLENGE";
    public const string DATA_SAVE_DOREMI = "DATA_SAVE_DOREMI";
}
