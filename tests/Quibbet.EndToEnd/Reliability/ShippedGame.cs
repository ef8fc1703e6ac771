using System.Diagnostics;

namespace QuibbetEndToEnd.Reliability;

// The game from its own build folder, as `dotnet run --project src/Quibbet` starts it. The copy beside the tests
// lacks the Microsoft.Extensions assemblies the OpenAI client needs, since this test project gets them from the
// ASP.NET Core framework instead.
internal static class ShippedGame
{
    public static string Folder { get; } = Find();

    public static GameProcess.Result Run(IEnumerable<string> args, TimeSpan timeout, IDictionary<string, string?> env)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Folder,
        };
        psi.ArgumentList.Add(Path.Combine(Folder, "Quibbet.dll"));
        foreach (string a in args) psi.ArgumentList.Add(a);
        psi.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (k, v) in env)
        {
            if (v is null) psi.Environment.Remove(k);
            else psi.Environment[k] = v;
        }
        using var p = Process.Start(psi)!;
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        bool exited = p.WaitForExit(timeout);
        if (!exited)
        {
            try { p.Kill(entireProcessTree: true); } catch (InvalidOperationException) { }
            p.WaitForExit();
        }
        return new GameProcess.Result(exited ? p.ExitCode : -1, stdout.Result, stderr.Result, !exited);
    }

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
