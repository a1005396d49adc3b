namespace Morwick.Benchmarks;

/// <summary>What one turn of the window's loop cost.</summary>
internal readonly record struct FrameSample(Cost Waiting, Cost Updating, Cost Rendering, int DrawCalls)
{
    /// <summary>The frame without the cap's sleep, which would hide both our share of it and any hitch shorter than the sleep.</summary>
    public double Milliseconds => Updating.Milliseconds + Rendering.Milliseconds;

    public long Bytes => Waiting.Bytes + Updating.Bytes + Rendering.Bytes;
}
