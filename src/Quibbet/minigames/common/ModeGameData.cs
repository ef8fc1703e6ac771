// The catalogue of modes that comes with the menu scene; the scene builder makes one button per entry.
public class ModeGameData
{
    public List<ModeElementData> data = new();
}
