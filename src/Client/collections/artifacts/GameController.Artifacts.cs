namespace Morwick;

// Artifacts change on the device at once. The server hears of it later, from the log that ScrollRecorder keeps.
public sealed partial class GameController
{
    private Routine? syncScrolls;

    /// <summary>The log that is being kept, while the artifacts' tab is visible.</summary>
    public ScrollLog? OpenScrollLog { get; set; }

    public bool IsSyncingScrolls => syncScrolls?.IsRunning == true;

    /// <summary>The id of the artifact drawn, or -1 when the fragments or the pool fall short.</summary>
    public int BuyArtifact()
    {
        var manager = Data.ArtifactManager;
        var (price, pool) = (manager.NextArtifactPrice, manager.GetAvailableArtifactsProbabilities());
        if (Data.Fragments < price || pool.Count == 0)
            return -1;

        var artifact = manager.Artifacts[manager.GetNextArtifact(pool)];
        Data.SetArtifactLevel(artifact, 1);
        onArtifactDamageModifierChanged.Invoke();
        ChangeFragments(-price, addToStatistics: false);
        onBuyArtifact.Invoke(artifact.id);
        return artifact.id;
    }

    public bool UpgradeArtifact(int id, int amount, bool isFree)
    {
        var artifact = Data.ArtifactManager.Artifacts.ElementAtOrDefault(id);
        if (artifact is null || !artifact.Definition.AllowsLevel(artifact.Level + amount))
            return false;
        var price = isFree ? 0 : artifact.GetUpgradeXLevelPrice(amount);
        if (Data.Fragments < price)
            return false;

        AudioManager.Instance.PlaySound("Upgrade");
        ChangeFragments(-price, addToStatistics: false);
        Data.SetArtifactLevel(artifact, artifact.Level + amount);
        onUpgradeArtifact.Invoke(id);
        onArtifactDamageModifierChanged.Invoke();
        return true;
    }

    public bool UpgradeSpecialArtifact(int id)
    {
        var artifact = Data.ArtifactManager.SpecialArtifacts[id];
        var price = artifact.GetUpgradeXLevelPrice(1);
        if (!artifact.Definition.AllowsLevel(artifact.Level + 1) || Data.EventPoint < price)
            return false;

        AudioManager.Instance.PlaySound("Upgrade");
        Data.SetArtifactLevel(artifact, artifact.Level + 1);
        ChangeEventPoint(-(int)price);
        onUpgradeSpecialArtifact.Invoke(id);
        onArtifactDamageModifierChanged.Invoke();
        return true;
    }

    /// <summary>Selling costs crystals, and returns the fragments spent.</summary>
    public bool SellArtifact(int id)
    {
        var manager = Data.ArtifactManager;
        var artifact = manager.Artifacts[id];
        var price = GameConfig.Instance.GetArtifactSellPrice(manager.OwnedNormalArtifactCount);
        var refund = manager.GetReturnValue(artifact);
        if (Data.Crystals < price)
            return false;

        Data.SetArtifactLevel(artifact, 0);
        onArtifactDamageModifierChanged.Invoke();
        ChangeCrystals(-price, addToStatistics: false);
        ChangeFragments(refund);
        Statistics.SelledArtifacts++;
        Data.AchievementManager.Report(E_AchievementType.SelledArtifacts);
        onSellArtifact.Invoke(id);
        return true;
    }

    /// <summary>Does nothing while another sync runs.</summary>
    public void SyncScrolls(IReadOnlyList<ScrollChange> scrollsLog)
    {
        if (!IsSyncingScrolls)
            syncScrolls = StartRoutine(new ScrollSync(scrollsLog).SyncScrollsRoutine());
    }

    /// <summary>Closes the artifacts' tab, which sends its log, and waits until that is through or has failed.</summary>
    public IEnumerator FlushScrolls()
    {
        WindowManager.Get<InventoryWindow>().Hide(false);
        return Wait.While(() => IsSyncingScrolls && !Messages.IsShown);
    }
}
