/*
 * Puts one lock around the wrapped generator, whose state concurrent calls could corrupt. Nearly
 * every override goes through Roll, which holds the gate for one call, so a sequence of calls from
 * one request may interleave with another's.
 */
namespace Morwick.Server;

/// <summary>One sequence of rolls for requests on many threads, as writers on a shared database run side by side.</summary>
internal sealed class SharedRandom(Random rolls) : Random
{
    private readonly Lock gate = new();

    public override int Next() => Roll(random => random.Next());

    public override int Next(int maxValue) => Roll(random => random.Next(maxValue));

    public override int Next(int minValue, int maxValue) => Roll(random => random.Next(minValue, maxValue));

    public override long NextInt64() => Roll(random => random.NextInt64());

    public override long NextInt64(long maxValue) => Roll(random => random.NextInt64(maxValue));

    public override long NextInt64(long minValue, long maxValue) => Roll(random => random.NextInt64(minValue, maxValue));

    public override double NextDouble() => Roll(random => random.NextDouble());

    public override float NextSingle() => Roll(random => random.NextSingle());

    /// <summary>
    /// Roll needs a result, so the lambda returns the buffer, which is then dropped.
    /// </summary>
    public override void NextBytes(byte[] buffer) => Roll(random =>
    {
        random.NextBytes(buffer);
        return buffer;
    });

    /// <summary>
    /// A lambda can't capture a span, so this overload takes the gate itself.
    /// </summary>
    public override void NextBytes(Span<byte> buffer)
    {
        lock (gate)
            rolls.NextBytes(buffer);
    }

    /// <summary>
    /// NextDouble already takes the gate.
    /// </summary>
    protected override double Sample() => NextDouble();

    private T Roll<T>(Func<Random, T> roll)
    {
        lock (gate)
            return roll(rolls);
    }
}
