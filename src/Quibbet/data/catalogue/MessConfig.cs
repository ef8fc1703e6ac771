/*
 * Holds one id and its text from the Reply or Notification table.
 */
namespace DataLoader.Runtime;

public class MessConfig
{
    public string id = string.Empty;
    public string description = string.Empty;
}
