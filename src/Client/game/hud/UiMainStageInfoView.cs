/*
 * Adds to the base stage layout one button that sends the boss away or calls it back. Each
 * override lets the base switch its layout first, then shows, restyles or hides the button. A
 * click changes nothing on the button itself; it asks GameController to pause or resume, chosen by
 * the pause flag in DataCenter.
 */
namespace Morwick;

/// <summary>The stage view of the normal game, the only one in which a boss can be sent away and called back.</summary>
public sealed class UiMainStageInfoView : UiStageInfoView
{
    private readonly Button bossButton;
    private readonly Scale pulse;

    public UiMainStageInfoView()
    {
        // Side is assigned while the base's Layout runs, so that has to have happened before this
        // line.
        bossButton = Side.Add(new Button(ButtonStyle.Danger.Compact, OnClickBossButton).Named("BossButton").Hidden());
        bossButton.Tall(72).Aligned(y: Align.Center).Label.Style = TextStyle.Outlined;
        pulse = bossButton.Add(Scale.Heartbeat());
    }

    /// <summary>
    /// Keeps the full stage title up during a boss, where the base would swap in the short one.
    /// </summary>
    protected override bool ShortensStageForBoss => false;

    public override void ShowPauseBossButton()
    {
        base.ShowPauseBossButton();
        ShowButton("pause_boss", ButtonStyle.Danger, isInviting: false);
    }

    public override void ShowResumeBossButton()
    {
        base.ShowResumeBossButton();
        ShowButton("resume_boss", ButtonStyle.Confirm, isInviting: true);
    }

    public override void HideBossButton()
    {
        base.HideBossButton();
        bossButton.Active = false;
    }

    private static void OnClickBossButton()
    {
        AudioManager.PlayClick();
        if (DataCenter.Instance.IsPauseBoss)
            GameController.Instance.ResumeBoss();
        else
            GameController.Instance.PauseBoss();
    }

    private void ShowButton(string textKey, ButtonStyle look, bool isInviting)
    {
        (bossButton.Active, bossButton.Text, bossButton.Plate) = (true, Localization.Get(textKey), Resources.Sprite(look.Plate!));
        pulse.SetEnabled(isInviting);
    }
}
