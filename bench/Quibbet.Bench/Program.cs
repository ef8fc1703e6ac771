using BenchmarkDotNet.Running;

namespace QuibbetBench;

internal static class Program
{
    // `dotnet run -c Release --project bench/Quibbet.Bench` runs every benchmark; `-- --filter '*Boot*'` one class.
    // These need a display (e.g. xvfb-run -a): `-- fps [SCENE | SCENE/VIEW ...]` rendered frames per second in the
    // window; `-- startup` process start to the first frame and to the main menu; `-- memory` peak working set of a
    // scripted play through several scenes. `-- allocs [SCENE ...] [FRAMES]` (headless) which steady frames allocate.
    private static int Main(string[] args)
    {
        if (args.Length > 0)
        {
            switch (args[0])
            {
                case "fps": return FrameRateProbe.Run(args[1..]);
                case "startup": return ProcessProbe.Startup();
                case "memory": return ProcessProbe.PeakMemory();
                case "allocs": return AllocationProbe.Run(args[1..]);
            }
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
