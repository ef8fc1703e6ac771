/*
 * Turns the command line into an exit code: 2 for arguments that do not parse, 0 for help,
 * otherwise whatever the game run returns.
 */
using Quibbet.Boot;

namespace Quibbet;

internal static class Program
{
    private static int Main(string[] args)
    {
        var options = LaunchOptions.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"quibbet: {error}");
            Console.Error.WriteLine(LaunchOptions.Usage);
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(LaunchOptions.Usage);
            return 0;
        }
        return GameRunner.Run(options);
    }
}
