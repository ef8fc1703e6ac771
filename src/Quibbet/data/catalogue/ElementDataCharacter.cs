namespace DataLoader.Runtime;

public class ElementDataCharacter
{
    public string id = string.Empty;
    public string name = string.Empty;

    // A picture resource path; whoever shows it loads the picture.
    public string icon = string.Empty;
    public bool isAds;
}
