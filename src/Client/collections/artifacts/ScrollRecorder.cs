/*
 * Turns GameController's artifact events into entries of one ScrollLog, which goes to SyncScrolls
 * once it is due or when the component is disabled. The log starts empty on each enable, is lent
 * out through OpenScrollLog until the disable, and is cleared when onScrollsSync reports a sync
 * settled.
 */
namespace Morwick;

/// <summary>Logs the changes to artifacts while its parent is visible, and has them sent when they pile up or the parent hides.</summary>
public sealed class ScrollRecorder : Component
{
    private readonly ScrollLog scrollsLog = new();

    private static ArtifactManager Manager => DataCenter.Instance.ArtifactManager;

    protected override void Awake()
    {
        Listen(GameController.onBuyArtifact, OnBuyArtifact);
        Listen(GameController.onSellArtifact, OnSellArtifact);
        Listen(GameController.onUpgradeArtifact, OnUpgradeArtifact);
        Listen(GameController.onUpgradeSpecialArtifact, OnUpgradeSpecialArtifact);
        Listen(GameController.onScrollsSync, scrollsLog.Clear);
    }

    protected override void OnEnable()
    {
        // A sync still running loses nothing by this, since ScrollSync wrote its text out when it
        // was made.
        scrollsLog.Clear();
        GameController.Instance.OpenScrollLog = scrollsLog;
    }

    protected override void OnDisable()
    {
        GameController.Existing?.OpenScrollLog = null;
        if (scrollsLog.Changes.Count > 0)
            GameController.Existing?.SyncScrolls(scrollsLog.Changes);
    }

    private void OnBuyArtifact(int id)
    {
        scrollsLog.Add(id, E_ScrollChangeType.Buy);
        SyncIfDue();
    }

    private void OnSellArtifact(int id)
    {
        scrollsLog.Add(id, E_ScrollChangeType.Sell);
        SyncIfDue();
    }

    private void OnUpgradeArtifact(int id)
    {
        // A merged upgrade leaves the count as it was, so only a new entry can make the log due.
        if (scrollsLog.AddUpgrade(id, E_ScrollType.Normal, Manager.Artifacts[id].Level))
            SyncIfDue();
    }

    /// <summary>
    /// No check here: the entry waits for the next normal change that finds the log due, or for the
    /// disable.
    /// </summary>
    private void OnUpgradeSpecialArtifact(int id) => scrollsLog.AddUpgrade(id, E_ScrollType.Portal, Manager.SpecialArtifacts[id].Level);

    private void SyncIfDue()
    {
        if (scrollsLog.IsDue)
            GameController.Instance.SyncScrolls(scrollsLog.Changes);
    }
}
