/*
 * Plays SpecialBossTrial once for each number from 1 to Tries; more than nine tenths must be won,
 * and no frame may hide the next number.
 */
namespace Morwick.Tests;

public sealed class SpecialBossTests
{
    [Fact]
    public void A_player_with_a_person_s_reflexes_beats_the_special_boss_and_always_sees_the_next_number()
    {
        var tries = Enumerable.Range(1, SpecialBossTrial.Tries).Select(SpecialBossTrial.Play).ToList();
        var (wins, hidden) = (tries.Count(trial => trial.IsWon), tries.Sum(trial => trial.HiddenFrames));
        Assert.True(wins > SpecialBossTrial.Tries * 0.9 && hidden == 0, $"{wins} of {tries.Count} won, {hidden} frames hidden");
    }
}
