namespace QuibbetEndToEnd.Reliability;

// The game from its own build folder, as `dotnet run --project src/Quibbet` starts it. The copy beside the tests
// lacks the Microsoft.Extensions assemblies the OpenAI client needs, since this test project gets them from the
// ASP.NET Core framework instead.
internal static class ShippedGame
{
    public static string Folder { get; } = Find();

    public static GameProcess.Result Run(IEnumerable<string> args, TimeSpan timeout, IDictionary<string, string?> env) =>
        GameProcess.Run(args, timeout, env);

    // bin/<configuration>/<framework> of this test project maps onto the same folders of src/Quibbet.
    private static string Find()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = here.Name, configuration = here.Parent!.Name;
        for (var folder = here; folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quibbet.slnx")))
                return Path.Combine(folder.FullName, "src", "Quibbet", "bin", configuration, framework);
        }
        throw new DirectoryNotFoundException("No checkout above " + AppContext.BaseDirectory);
    }
}
