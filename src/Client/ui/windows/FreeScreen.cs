namespace Morwick;

/// <summary>
/// What a window that opens by itself waits for, so that it lands neither on a window that the player has open nor in the
/// middle of a boss fight, whose timer would run on behind it.
/// </summary>
public static class FreeScreen
{
    public static bool IsFree => !WindowManager.IsAnyOpen && !IsBossFight;

    private static bool IsBossFight =>
        DataCenter.Existing is { IsPauseBoss: false, CurrentEnemy: { IsBoss: true, EnemyStatus: E_EnemyStatus.Alive } };

    public static IEnumerator Wait() => Engine.Wait.Until(() => IsFree);

    /// <summary>For what a boss fight itself opens.</summary>
    public static IEnumerator WaitForWindows() => Engine.Wait.While(() => WindowManager.IsAnyOpen);
}
