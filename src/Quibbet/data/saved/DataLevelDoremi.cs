/*
 * Holds the level counter that DataSaveDoremi stores as JSON, starting at 1.
 */
namespace DataLoader.Runtime.TavrinLocalData;

public class DataLevelDoremi
{
    public int levelCurrent;
}
