/*
 * Holds one id's message text and its seen flag.
 */
namespace DataLoader.Runtime.TavrinLocalData;

public class MessageSave
{
    public string message = string.Empty;
    public bool seen;
}
