/*
 * Checks WeakPointCurves against the shipped config: a row gives a stage, a bonus and the expected
 * multipliers, which are scaled by the config's base values before comparing.
 */
namespace Morwick.Rules.Tests;

public sealed class WeakPointCurveTests
{
    [Theory]
    [InlineData(4, 0, 1, 1, 0, 1)]
    [InlineData(109, 0, 0.6, 0.7, 1.68, 0.6)]
    [InlineData(3000, 0, 0.4, 0.4, 3.2, 0.2)]
    [InlineData(100, 0.25, 0.85, 0.7, 1.28, 0.85)]
    [InlineData(100, 99, 1, 0.7, 0.016, 99)]
    public void The_curves_follow_stage_and_bonus_within_their_bounds(
        int stage, float bonus, double size, double duration, double speed, double probability)
    {
        var config = ShippedData.Config;
        var curves = new WeakPointCurves(config, stage);

        Assert.Equal(size * config.baseWeakPointSize, curves.Size(bonus), tolerance: 1e-5);
        Assert.Equal(duration * config.baseWeakPointDuration, curves.Duration(), tolerance: 1e-5);
        // The floor of 0.1 here and the cap of 0.8 below apply after the multiplier meets the base
        // value.
        Assert.Equal(Math.Max(0.1, speed * config.baseWeakPointSpeed), curves.Speed(bonus), tolerance: 1e-5);
        Assert.Equal(Math.Min(0.8, probability * config.baseWeakPointProbability), curves.Probability(bonus), tolerance: 1e-5);
    }
}
