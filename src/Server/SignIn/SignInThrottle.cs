namespace Morwick.Server;

/// <summary>
/// Slows the guessing of passwords down. Failures are counted for the name, for the address, and for the name from that address, and
/// each failure past a count's free ones doubles the wait before the next attempt. The name's own count holds back only addresses that
/// have failed on it more than a typo's worth and have never signed in to it: a stranger's guesses never keep the owner out, and one
/// who moves from address to address gets a typo's worth of guesses from each while the name is under attack.
/// </summary>
internal static class SignInThrottle
{
    public const int FreeForPair = 5;
    public const int FreeForAddress = 20;
    public const int FreeForName = 20;

    /// <summary>The failures on a name from one address that its count lets by, so that a slip of the owner's keeps no one out.</summary>
    public const int TyposForPair = 2;

    public static readonly TimeSpan LongestWait = TimeSpan.FromHours(1);

    /// <summary>
    /// Counts the attempt as a failure before the password is checked, so that guesses sent all at once each see the others. Refuses it
    /// while a wait lasts, without counting it.
    /// </summary>
    public static void Reserve(GameDb db, DateTime now, string nameKey, string address)
    {
        Attempts.Prune(db, now);
        var (name, from, pair) = Rows(db, now, nameKey, address);
        var isHeld = IsWaiting(from, FreeForAddress, now) || IsWaiting(pair, FreeForPair, now)
            || (pair.Count >= TyposForPair && IsWaiting(name, FreeForName, now) && !KnownAddress.IsKnown(db, pair.Key, now));
        Refusal.Unless(!isHeld, StatusCode.TooManyRequests);
        name.Add(now);
        from.Add(now);
        pair.Add(now);
    }

    /// <summary>
    /// Takes back the failure counted for an attempt that succeeded, forgets the name's failures from the address, and remembers that
    /// the address knows the password.
    /// </summary>
    public static void Succeed(GameDb db, DateTime now, string nameKey, string address)
    {
        var (name, from, pair) = Rows(db, now, nameKey, address);
        name.Count = Math.Max(0, name.Count - 1);
        from.Count = Math.Max(0, from.Count - 1);
        pair.Count = 0;
        KnownAddress.Remember(db, pair.Key, now);
    }

    public static TimeSpan Wait(int failures, int free) => failures < free
        ? TimeSpan.Zero
        : TimeSpan.FromSeconds(Math.Min(Math.Pow(2, failures - free), LongestWait.TotalSeconds));

    private static bool IsWaiting(Attempts row, int free, DateTime now) => now < row.LastAt + Wait(row.Count, free);

    private static (Attempts Name, Attempts From, Attempts Pair) Rows(GameDb db, DateTime now, string nameKey, string address) => (
        Attempts.Of(db, $"name {nameKey}", now, row => row.LastAt),
        Attempts.Of(db, $"from {address}", now, row => row.LastAt),
        Attempts.Of(db, $"name {nameKey} from {address}", now, row => row.LastAt));
}
