using BenchmarkDotNet.Running;

namespace QuibbetBench;

internal static class Program
{
    // `dotnet run -c Release --project bench/Quibbet.Bench` runs every benchmark; pass --filter '*Boot*' for one class.
    private static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
