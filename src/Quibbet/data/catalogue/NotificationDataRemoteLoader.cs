/*
 * Looks up notification texts by id; an unknown id is logged and throws.
 */
namespace DataLoader.Runtime;

public class NotificationDataRemoteLoader : MessTableReader
{
    public MessConfig GetMessNotificationConfig(string id) => Lookup(id);
}
