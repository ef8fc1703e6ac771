/*
 * Turns the command line into the settings that decide which generation steps run and where their
 * output goes. Parse fills an instance by reading the arguments left to right and then locating
 * the checkout, which supplies the default paths. Runs and Partial are worked out afterwards from
 * the steps and clip it stored.
 */
namespace ContentGen;

/// <summary>Command line of the generator.</summary>
public sealed class GeneratorOptions
{
    public string ContentRoot { get; private set; } = "";
    public string CastFile { get; private set; } = "";
    public HashSet<string> Steps { get; } = new(StringComparer.Ordinal);
    public string? ContactSheet { get; private set; }

    /// <summary>Only this call clip (for trying out the animation); makes the run partial.</summary>
    public string? Clip { get; private set; }

    public static readonly string[] AllSteps = ["tables", "pictures", "sounds", "voices", "clips", "fonts"];

    public bool Runs(string step) => Steps.Count == 0 || Steps.Contains(step);

    /// <summary>
    /// Naming all six steps counts as a full run, while --clip makes the run partial whatever the
    /// steps. With "--only tables" the set holds one of six, so the run is partial and earlier
    /// files are kept instead of deleted.
    /// </summary>
    public bool Partial => Clip is not null || (Steps.Count > 0 && !AllSteps.All(Steps.Contains));

    public static GeneratorOptions Parse(string[] args)
    {
        var options = new GeneratorOptions();
        string? content = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard fails when the option comes last, so a missing value falls through to
                // the default case and is reported as an unknown argument.
                case "--content" when i + 1 < args.Length: content = args[++i]; break;
                case "--only" when i + 1 < args.Length:
                    foreach (var step in args[++i].Split(',', StringSplitOptions.RemoveEmptyEntries))
                    {
                        if (!AllSteps.Contains(step))
                            throw new ArgumentException($"unknown step '{step}' (steps: {string.Join(", ", AllSteps)})");
                        options.Steps.Add(step);
                    }
                    break;
                case "--contact-sheet" when i + 1 < args.Length: options.ContactSheet = args[++i]; break;
                case "--clip" when i + 1 < args.Length: options.Clip = args[++i]; break;
                default: throw new ArgumentException($"unknown argument '{args[i]}'");
            }
        }
        // Needed even when --content is given, because the cast file is found relative to the
        // checkout.
        var repo = FindRepoRoot();
        options.ContentRoot = Path.GetFullPath(content ?? Path.Combine(repo, "content"));
        options.CastFile = Path.Combine(repo, "tools", "content_gen", "Cast", "cast.txt");
        return options;
    }

    private static string FindRepoRoot()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quibbet.slnx")))
                return dir.FullName;
        throw new DirectoryNotFoundException("run the generator from inside the Quibbet checkout");
    }
}
