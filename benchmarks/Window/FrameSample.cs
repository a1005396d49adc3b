namespace Morwick.Benchmarks;

/// <summary>What one turn of the window's loop cost.</summary>
internal struct FrameSample
{
    public Cost Waiting;
    public Cost Updating;
    public Cost Rendering;
    public int DrawCalls;

    /// <summary>The frame without the cap's sleep, which would hide both our share of it and any hitch shorter than the sleep.</summary>
    public readonly double Milliseconds => Updating.Milliseconds + Rendering.Milliseconds;

    public readonly long Bytes => Waiting.Bytes + Updating.Bytes + Rendering.Bytes;
}
