/*
 * Filters a stream one sample at a time, keeping its memory in two fields, so each stream needs
 * its own instance. Tune comes first, as an untuned filter gives only silence.
 */
namespace Morwick.ContentBuilder;

/// <summary>A state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct Filter
{
    private double slope;
    private double damping;
    private double scale;
    private double bandState;
    private double lowState;

    public void Tune(double frequency, double q)
    {
        // The cap keeps the tangent well short of its pole at half the sample rate.
        slope = Math.Tan(Math.PI * Math.Min(frequency / Signal.Rate, 0.45));
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public double LowPass(double input) => Step(input).Low;

    /// <summary>
    /// The damping factor holds the peak gain at 1 whatever the q.
    /// </summary>
    public double BandPass(double input) => Step(input).Band * damping;

    private (double Low, double Band) Step(double input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
