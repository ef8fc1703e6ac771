/*
 * Reads the Question table into a dictionary keyed by id. A second row with the same id stops the
 * load with an exception, and GetQuestionConfig throws for an unknown id rather than returning
 * null.
 */
using DataLoader.Runtime.Base;

namespace DataLoader.Runtime;

public class QuestionDataRemoteLoader : DataReader<RowContainerData>
{
    private readonly Dictionary<string, QuestionConfig> _configs = new(StringComparer.Ordinal);

    public override void OnLoad(string path)
    {
        base.OnLoad(path);
        _configs.Clear();
        foreach (var row in SheetRow.All(data, path))
        {
            var config = new QuestionConfig { id = row.Text(0), description = row.Text(1), repID = row.List(2) };
            row.AddUnique(_configs, config.id, config);
        }
    }

    public QuestionConfig GetQuestionConfig(string id) => ConfigLookup.Get(_configs, id);
}
