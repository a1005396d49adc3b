namespace Morwick.Server;

/// <summary>One sequence of rolls for requests on many threads, as writers on a shared database run side by side.</summary>
internal sealed class SharedRandom(Random rolls) : Random
{
    private readonly Lock gate = new();

    public override int Next()
    {
        lock (gate)
            return rolls.Next();
    }

    public override int Next(int maxValue)
    {
        lock (gate)
            return rolls.Next(maxValue);
    }

    public override int Next(int minValue, int maxValue)
    {
        lock (gate)
            return rolls.Next(minValue, maxValue);
    }

    public override long NextInt64()
    {
        lock (gate)
            return rolls.NextInt64();
    }

    public override long NextInt64(long maxValue)
    {
        lock (gate)
            return rolls.NextInt64(maxValue);
    }

    public override long NextInt64(long minValue, long maxValue)
    {
        lock (gate)
            return rolls.NextInt64(minValue, maxValue);
    }

    public override double NextDouble()
    {
        lock (gate)
            return rolls.NextDouble();
    }

    public override float NextSingle()
    {
        lock (gate)
            return rolls.NextSingle();
    }

    public override void NextBytes(byte[] buffer)
    {
        lock (gate)
            rolls.NextBytes(buffer);
    }

    public override void NextBytes(Span<byte> buffer)
    {
        lock (gate)
            rolls.NextBytes(buffer);
    }

    protected override double Sample() => NextDouble();
}
