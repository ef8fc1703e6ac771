/*
 * Holds one row of the Question table, with column 2 split into repID.
 */
namespace DataLoader.Runtime;

public class QuestionConfig
{
    public string id = string.Empty;
    public string description = string.Empty;
    public List<string> repID = new();
}
