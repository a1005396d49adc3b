namespace Morwick.Tests;

/// <summary>A fresh player's meeting with the special boss, played with a person's reflexes.</summary>
public static class SpecialBossTrial
{
    public const int Tries = 50;

    public static (bool IsWon, int HiddenFrames) Play(int seed)
    {
        using var game = TestGame.Start(seed: seed);
        var stage = GameConfig.Instance.specialBossStage;
        game.MeetBoss(stage);
        var player = new AttentivePlayer(game, seed);
        player.PlayUntil(() => DataCenter.Instance.IsFailBoss || DataCenter.Instance.StageManager.CurrentStage > stage, maxMinutes: 1);
        return (!DataCenter.Instance.IsFailBoss, player.Reflexes.HiddenFrames);
    }
}
