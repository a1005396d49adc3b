namespace Morwick.Tests;

public sealed partial class TestGame
{
    /// <summary>Presses the clans button of the game scene, signed in, and waits until the clan scene has fetched its state.</summary>
    public void OpenClanScene()
    {
        Click("TopButtons/ClansButton");
        WaitForScene(Config.SCENE_CLAN_PATH);
        Settle();
    }

    /// <summary>From the clan screen's card, opens the leaders' panel.</summary>
    public void OpenClanControl()
    {
        Click("UiClanPanel/ControlButton");
        Settle();
    }
}
