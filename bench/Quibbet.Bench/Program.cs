using BenchmarkDotNet.Running;

namespace QuibbetBench;

internal static class Program
{
    // `dotnet run -c Release --project bench/Quibbet.Bench` runs every benchmark; `-- --filter '*Boot*'` one class;
    // `-- fps [SCENE ...]` measures rendered frames per second in the window (needs a display, e.g. xvfb-run -a).
    private static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "fps") return FrameRateProbe.Run(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
