namespace Morwick.Benchmarks;

/// <summary>One measurement. The command line finds it by its class: FrameBenchmark is "frame".</summary>
internal abstract class Benchmark
{
    public static IEnumerable<Benchmark> All => typeof(Benchmark).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
        .Select(type => (Benchmark)Activator.CreateInstance(type)!)
        .OrderBy(benchmark => benchmark.Name);

    public string Name => GetType().Name.Replace(nameof(Benchmark), "").ToLowerInvariant();

    /// <summary>Its line in the usage text.</summary>
    public abstract string Summary { get; }

    /// <param name="arguments">What follows the name on the command line.</param>
    public abstract void Run(Report report, string[] arguments);
}
