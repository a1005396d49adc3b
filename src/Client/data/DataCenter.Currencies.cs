/*
 * Holds the player's balances and the cached amounts of drops still to be picked up. Gold is
 * passed through to GoldWallet, while the rest sits in Stored values. ChangeCrystals and
 * ChangeFragments move a pickup from the cached amount to the balance, so the Booked sum stays
 * equal to the server's figure. Event points and potions are plain values, so whoever adds to them
 * must lower the cached amount too.
 */
namespace Morwick;

public sealed partial class DataCenter
{
    /// <summary>
    /// The key, not the field's name, picks the saved value, so a changed key would cut the field
    /// off from the player's earlier balance.
    /// </summary>
    private readonly Stored<long> crystals = new("crystals");
    private readonly Stored<long> fragments = new("fragments");
    private readonly Stored<int> eventPoint = new("event_point");
    private readonly Stored<int> timeTravelPotion = new("time_travel_potion");
    private readonly Stored<long> cachedCrystals = new("cached_crystals");
    private readonly Stored<long> cachedFragments = new("cached_fragments");
    private readonly Stored<int> cachedEventPoint = new("cached_event_point");
    private readonly Stored<int> cachedTimeTravelPotion = new("cached_time_travel_potion");
    private readonly Stored<int> cachedGainPoint = new("cached_gain_point");
    private readonly Stored<int> cachedLikes = new("cached_likes");

    public GoldWallet GoldWallet { get; } = new();

    /// <inheritdoc cref="GoldWallet.Gold"/>
    public double Gold { get => GoldWallet.Gold; set => GoldWallet.Gold = value; }

    public long Crystals { get => crystals.Value; set => crystals.Value = value; }
    public long Fragments { get => fragments.Value; set => fragments.Value = value; }
    public int EventPoint { get => eventPoint.Value; set => eventPoint.Value = value; }
    public int TimeTravelPotion { get => timeTravelPotion.Value; set => timeTravelPotion.Value = value; }

    // The cached amounts have been granted as drops but not picked up yet. They are stored so that leaving loses nothing.
    public double CachedGold { get => GoldWallet.Dropped; set => GoldWallet.Dropped = value; }
    public long CachedCrystals { get => cachedCrystals.Value; set => cachedCrystals.Value = value; }
    public long CachedFragments { get => cachedFragments.Value; set => cachedFragments.Value = value; }
    public int CachedEventPoint { get => cachedEventPoint.Value; set => cachedEventPoint.Value = value; }
    public int CachedTimeTravelPotion { get => cachedTimeTravelPotion.Value; set => cachedTimeTravelPotion.Value = value; }
    public int CachedGainPoint { get => cachedGainPoint.Value; set => cachedGainPoint.Value = value; }
    public int CachedLikes { get => cachedLikes.Value; set => cachedLikes.Value = value; }

    // The balances as the server counts them: it has already booked what still lies on the ground.
    public long BookedCrystals { get => Crystals + CachedCrystals; set => Crystals = Math.Max(0, value - CachedCrystals); }
    /// <summary>
    /// With 30 cached, a server total of 100 sets the balance to 70, and reading gives 100 again. A
    /// total of 20 gives a balance of 0 rather than -10.
    /// </summary>
    public long BookedFragments { get => Fragments + CachedFragments; set => Fragments = Math.Max(0, value - CachedFragments); }
    public int BookedEventPoint { get => EventPoint + CachedEventPoint; set => EventPoint = Math.Max(0, value - CachedEventPoint); }

    /// <summary>Changes the balance and announces nothing. A gain comes off the cached amount.</summary>
    public void ChangeCrystals(long value, bool addToStatistics)
    {
        // A negative value spends: it lowers the balance and leaves the statistics and the cached
        // amount alone.
        Crystals += value;
        if (value > 0)
        {
            Statistics.CollectedCrystals += addToStatistics ? value : 0;
            // Gaining 10 with 30 cached leaves 20, so the booked sum holds. Gaining 50 stops the
            // cached amount at 0 and raises the sum by 20.
            CachedCrystals = Math.Max(0, CachedCrystals - value);
        }
    }

    /// <inheritdoc cref="ChangeCrystals"/>
    public void ChangeFragments(long value, bool addToStatistics)
    {
        Fragments += value;
        if (value > 0)
        {
            Statistics.CollectedFragments += addToStatistics ? value : 0;
            CachedFragments = Math.Max(0, CachedFragments - value);
        }

        // Stands outside the check for a gain, so spending is reported too, and comes after the
        // counter has changed.
        AchievementManager.Report(E_AchievementType.CollectedFragments);
    }
}
