namespace Morwick;

/// <summary>
/// What one feature brings to the game, so that the hubs only pass it on: its part of the reset and of the saved record, its steps of
/// the server sync, its buttons, its windows in each scene and its work as the game scene starts. Each feature is listed once, in
/// <see cref="Features"/>; whatever it doesn't bring it leaves alone.
/// </summary>
public abstract class Feature
{
    protected static DataCenter Data => DataCenter.Instance;

    /// <summary>Its part of a fresh start. With <paramref name="withUser"/> another account comes, which must inherit nothing of it.</summary>
    public virtual void Wipe(bool withUser)
    {
    }

    /// <summary>Writes its fields of the record that goes to the server.</summary>
    public virtual void Save(Progress progress)
    {
    }

    /// <summary>Takes its fields of a record; <paramref name="isAll"/> is false when only the run is taken.</summary>
    public virtual void Load(Progress progress, bool isAll)
    {
    }

    /// <summary>Its steps of the game scene's server sync, each at its place in the order.</summary>
    public virtual IEnumerable<SyncStep> SyncSteps(GameController game) => [];

    /// <summary>Its buttons down the battlefield's left edge, each hidden until the feature shows it.</summary>
    public virtual IEnumerable<UiFeatureButton> FeatureButtons(InterfaceController hud) => [];

    /// <summary>Its windows in the scene of <paramref name="scenePath"/>.</summary>
    public virtual IEnumerable<Window> Windows(string scenePath) => [];

    /// <summary>Its sources of bonuses, which every combined modifier reads.</summary>
    public virtual IEnumerable<IEffectSource> EffectSources() => [];

    /// <summary>Runs as the game scene starts, before its first enemy.</summary>
    public virtual void OnGameStart(GameController game)
    {
    }
}
