/*
 * Gives the mouth shape that a voice aims for at each letter, and blends one shape towards
 * another.
 */
namespace Morwick.ContentBuilder;

/// <summary>The shape of the mouth for one letter: its resonances, how much voice and breath pass, and for how long.</summary>
internal readonly record struct Phone(double First, double Second, double Third, double Voicing, double Breath, double Seconds)
{
    /// <summary>
    /// Zero voicing and breath make it silent, yet it keeps real resonances, so that the mouth has
    /// a shape to pass through in a pause.
    /// </summary>
    public static readonly Phone Rest = new(500, 1400, 2500, 0, 0, 0.06);

    /// <summary>
    /// Letters are matched in lower case only, so the caller lowers them first. Null means the
    /// letter has no sound, which Voice reports as an error.
    /// </summary>
    public static Phone? Of(char letter) => letter switch
    {
        'a' => new(760, 1250, 2600, 1, 0, 0.095),
        'e' => new(520, 1850, 2550, 1, 0, 0.09),
        'i' => new(310, 2250, 2950, 0.8, 0, 0.085),
        'o' => new(500, 860, 2500, 1, 0, 0.095),
        'u' => new(330, 760, 2350, 0.85, 0, 0.09),
        'y' => new(270, 2200, 3000, 0.5, 0, 0.055),
        'w' => new(290, 620, 2200, 0.5, 0, 0.06),
        'l' => new(340, 1150, 2800, 0.45, 0, 0.055),
        'r' => new(380, 1150, 1600, 0.5, 0, 0.06),
        'm' => new(240, 950, 2200, 0.35, 0, 0.075),
        'n' => new(250, 1550, 2600, 0.35, 0, 0.06),
        'b' => new(200, 750, 2200, 0.06, 0, 0.055),
        'd' => new(200, 1700, 2650, 0.06, 0, 0.05),
        'h' => new(650, 1450, 2550, 0, 0.5, 0.07),
        ' ' => Rest with { Seconds = 0.035 },
        ',' => Rest with { Seconds = 0.14 },
        '.' or '!' or '?' => Rest with { Seconds = 0.22 },
        _ => null,
    };

    /// <summary>
    /// Covers a share of the remaining distance: from 500 towards 760 with a share of 0.065 gives
    /// 516.9. The length is not blended.
    /// </summary>
    public Phone Towards(Phone target, double share) => new(
        double.Lerp(First, target.First, share),
        double.Lerp(Second, target.Second, share),
        double.Lerp(Third, target.Third, share),
        double.Lerp(Voicing, target.Voicing, share),
        double.Lerp(Breath, target.Breath, share),
        Seconds);
}
