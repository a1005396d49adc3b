namespace Morwick.Rules;

/// <summary>The fragments of one time travel, by what earned them.</summary>
public readonly record struct TimeTravelBonus(long SupportersLevel, long StageCompletion, long FullTeam, long Potion, long Premium)
{
    public long Total => SupportersLevel + StageCompletion + FullTeam + Potion + Premium;
}
