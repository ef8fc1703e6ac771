/*
 * Looks up reply texts by id; an unknown id is logged and throws.
 */
namespace DataLoader.Runtime;

public class ReplyDataRemoteLoader : MessTableReader
{
    public MessConfig GetMessReplyConfig(string id) => Lookup(id);
}
