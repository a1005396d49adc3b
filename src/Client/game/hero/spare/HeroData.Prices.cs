/*
 * Hands the current and target levels to the price curve.
 */
namespace Morwick;

public sealed partial class HeroData
{
    public double GetPriceAtLevel(int targetLevel) => HeroCurves.GetPriceAtLevel(Level, targetLevel);
}
