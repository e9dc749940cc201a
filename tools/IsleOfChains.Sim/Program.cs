namespace IsleOfChains.Sim;

/// <summary>Plays a whole island without a window and prints the tournaments, the outcome and the timings.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var options = SimOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("usage: IsleOfChains.Sim [--population 50|100|200|250|400|500|1000|2000|4000|10000|20000] [--difficulty 0-4] [--seed N] [--days N] [--champion] [--strength 0-100] [--variant D,B] [--rivals-per-step N]");
            return 2;
        }
        var result = Simulation.WarmAndRun(options);
        foreach (var line in result.Lines)
        {
            Console.WriteLine(line);
        }
        // The details go to the error stream, so the standard output stays tournaments, outcome, timings.
        if (Environment.GetEnvironmentVariable("SIM_FINGERPRINT") != null)
        {
            Console.Error.WriteLine($"fingerprint={result.Fingerprint:x16}");
        }
        Console.Error.WriteLine(result.DayLine());
        Console.WriteLine(result.TimingLine());
        return 0;
    }
}
