/*
 * Hands HideBoss to the same lazily built BossFlow that PauseBoss and ResumeBoss use.
 */
namespace Morwick;

public sealed partial class GameController
{
    public void HideBoss() => Boss.SetAsideAsLost();
}
