/*
 * Holds one row of the Video table, from columns 0, 1 and 3.
 */
namespace DataLoader.Runtime;

public class VideoConfig
{
    public string id = string.Empty;
    public string name = string.Empty;
    public string idDownload = string.Empty;
}
