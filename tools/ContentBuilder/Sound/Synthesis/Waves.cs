namespace Morwick.ContentBuilder;

/// <summary>The oscillators' shapes, over a phase from 0 to 1 that advances by a step each sample.</summary>
internal static class Waves
{
    public static Func<double, double, double>? Named(string name) => name switch
    {
        "sine" => (phase, _) => Math.Sin(Math.Tau * phase),
        "triangle" => (phase, _) => 4 * Math.Abs(phase - 0.5) - 1,
        "saw" => Saw,
        "square" => (phase, step) => Saw(phase, step) - Saw((phase + 0.5) % 1, step),
        _ => null,
    };

    public static double Saw(double phase, double step)
    {
        // Rounding the drop over one sample on each side keeps high notes from aliasing.
        var nearness = Math.Max(0, 1 - Math.Min(phase, 1 - phase) / step);
        return 2 * phase - 1 + (phase < 0.5 ? 1 : -1) * nearness * nearness;
    }

    public static double Noise(Random random) => random.NextDouble() * 2 - 1;
}
