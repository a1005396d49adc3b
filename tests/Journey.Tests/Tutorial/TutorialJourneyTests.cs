/*
 * Plays the whole tutorial as a newcomer would, from the comics to the last lesson.
 * AttentivePlayer does the playing while the test watches TutorialController.Step, which moves on
 * as each lesson is saved. In the second case the game is killed right after some of these saves,
 * to show that the next start goes on with the following lesson.
 */
using Xunit.Abstractions;

namespace Morwick.Tests;

public sealed class TutorialJourneyTests(ITestOutputHelper output)
{
    /// <param name="killedAfter">The lessons just after whose saves the game is killed, with their business unfinished.</param>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 8, 11, 16, 18 })]
    public void A_newcomer_plays_from_the_comics_to_the_end_of_the_tutorial(int[] killedAfter)
    {
        // Longer frames mean fewer of them for the many minutes of play.
        using var game = new TestGame(isNewcomer: true) { FrameSeconds = 0.1f };
        game.Launch().EnterScene(Config.SCENE_COMICS_PATH);
        var player = new AttentivePlayer(game);
        player.PlayUntil(() => game.Scene == Config.SCENE_GAME_PATH, maxMinutes: 2);

        // The step is read anew for each round, and a negative one ends the loop.
        while (TutorialController.Step is >= 0 and var step)
        {
            player.PlayUntil(() => TutorialController.Step != step, maxMinutes: 120);
            output.WriteLine($"Lesson {step} is saved after {player.Seconds / 60:F1} min");
            if (!killedAfter.Contains(step))
                continue;
            // The step is saved but what follows it isn't done yet. Killed after lesson 8, the
            // game has to come back in lesson 9.
            game.Kill();
            game.Launch().EnterGame();
            Assert.Equal(step + 1, TutorialController.Step);
        }

        player.PlayUntil(() => TutorialController.IsTutorialComplete && !WindowManager.IsAnyOpen);
        Assert.Equal((1, 1), (Statistics.TimeTravelCount, Statistics.DungeonCount));
        Assert.InRange(Statistics.HighestStage, 150, GameConfig.Instance.tutorialEndStage - 1);
        Assert.Equal(6, game.Network.Count("users/tutorialStepComplete"));
        // The potions must exist in the books as well, not just in the game.
        Assert.True(Data.TimeTravelPotion > 0 && Data.TimeTravelPotion == game.Booked(Item.Potions));
        Assert.Null(TutorialController.Existing);
        Assert.True(InterfaceController.Instance.UiTopButtons[InterfaceController.DungeonButton].IsLit);
    }
}
