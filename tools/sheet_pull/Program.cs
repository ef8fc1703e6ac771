/*
 * Hands the arguments, the console writers and a snapshot of the environment variables to
 * SheetPullApp.RunAsync, whose result becomes the process exit code.
 */
using System.Collections;
using SheetPull;

return await SheetPullApp.RunAsync(args, Console.Out, Console.Error, ReadEnvironment());

static IReadOnlyDictionary<string, string> ReadEnvironment()
{
    var variables = new Dictionary<string, string>(StringComparer.Ordinal);
    foreach (DictionaryEntry entry in Environment.GetEnvironmentVariables())
    {
        if (entry.Key is string key && entry.Value is string value)
            variables[key] = value;
    }
    return variables;
}
