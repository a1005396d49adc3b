/*
 * Runs the benchmark named by the first argument with the remaining ones, and exits with 2 for an
 * unknown name, 1 for a missed mark and 0 otherwise.
 */
using Morwick.Benchmarks;

if (args is not [var name, .. var arguments] || Benchmark.All.FirstOrDefault(benchmark => benchmark.Name == name) is not { } chosen)
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project benchmarks -- NAME [ARGUMENTS]");
    foreach (var benchmark in Benchmark.All)
        Console.Error.WriteLine($"  {benchmark.Name,-8} {benchmark.Summary}");
    return 2;
}

var report = new Report();
chosen.Run(report, arguments);
return report.Misses == 0 ? 0 : 1;
