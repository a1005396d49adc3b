/*
 * Gives each test a freshly built game whose DataCenter is initialised and derived for normal
 * mode. Subclasses change the registry through Data, then call Derive, or Hire which ends with it,
 * to bring the figures up to date, and Wait to let timers run.
 */
namespace Morwick.Tests;

/// <summary>The data registry of a new profile and a running clock, with no screens and no server.</summary>
public abstract class RegistryTest : ILog, IDisposable
{
    private readonly BareGame game;

    protected RegistryTest()
    {
        game = new BareGame(() => new TimeManager(), log: this);
        // Set before Data.Init, so that initialisation already sees this fixed moment.
        TimeManager.Instance.NetworkDateTime = new DateTime(2030, 1, 1, 12, 0, 0);
        Data.Init();
        Derive();
    }

    protected static DataCenter Data => DataCenter.Instance;

    protected static GameConfig Config => GameConfig.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Debug lines and missing content are accepted, and a message of another kind fails the
    /// running test.
    /// </summary>
    void ILog.Write(LogKind kind, string message) => Assert.True(kind is LogKind.Debug or LogKind.MissingContent, message);

    protected static void Derive() => Data.UpdateData(E_GameModeType.Normal);

    protected static Artifact ArtifactOf(E_EffectType type) =>
        Data.ArtifactManager.Artifacts.Single(artifact => artifact.effectType == type);

    /// <summary>Hires a supporter with every passive skill open.</summary>
    protected static SupporterData Hire(int id)
    {
        var supporter = Data.SupporterManager.SupporterData[id];
        // The last unlock level is enough for all the passive slots opened below.
        supporter.Level = Config.passiveUnlockLevel[^1];
        for (var slot = 0; slot < Config.passiveSkillCount; slot++)
            supporter.SetOpenPassiveSkill(slot, true);

        Derive();
        return supporter;
    }

    protected void Wait(float seconds)
    {
        // A quarter is exact in binary, so the sum does not drift: Wait(10) runs 40 frames. A
        // length between two steps is rounded up.
        for (float passed = 0; passed < seconds; passed += 0.25f)
            game.Frame(0.25f);
    }
}
