using BenchmarkDotNet.Running;

namespace IsleOfChains.Bench;

/// <summary>Run with: dotnet run -c Release --project bench/IsleOfChains.Bench -- --filter '*'</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
