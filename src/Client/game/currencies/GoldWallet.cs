namespace Morwick;

/// <summary>
/// The player's gold: the balance, and what has dropped and still lies on the ground. The server books a drop as it falls, so it is
/// told the two together, and a record from it holds both.
/// </summary>
public sealed class GoldWallet
{
    private readonly Stored<double> gold = new("gold");
    private readonly Stored<double> dropped = new("cached_gold");

    /// <summary>Always whole: a fraction is rounded up.</summary>
    public double Gold { get => gold.Value; set => gold.Value = Math.Ceiling(value); }

    /// <summary>Granted as drops and not picked up yet. It is stored, so that leaving the scene loses none of it.</summary>
    public double Dropped { get => dropped.Value; set => dropped.Value = value; }

    /// <summary>What the server is told the player has.</summary>
    public double Reported => Gold + Dropped;

    /// <summary>Takes the server's figure, or a fresh run's: what lay on the ground is in it already.</summary>
    public void SetReported(double value)
    {
        Gold = value;
        Dropped = 0;
    }

    public void Drop(double value) => Dropped += value;

    /// <summary>Changes the balance. A gain is collected, so it comes off what lies on the ground.</summary>
    public void Change(double value)
    {
        Gold += value;
        if (value > 0)
        {
            Statistics.CollectedGold += value;
            Dropped = Math.Max(0, Dropped - value);
        }

        DataCenter.Instance.AchievementManager.Report(E_AchievementType.CollectedGold);
    }
}
