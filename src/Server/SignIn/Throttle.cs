namespace Morwick.Server;

/// <summary>Allows each key so many attempts in a window of the server's clock.</summary>
internal sealed class Throttle(int limit, TimeSpan window)
{
    private readonly Dictionary<string, int> attempts = [];
    private readonly Lock gate = new();
    private DateTime windowEnd;

    public void Count(string key, DateTime now)
    {
        lock (gate)
        {
            if (now >= windowEnd)
            {
                attempts.Clear();
                windowEnd = now + window;
            }

            var made = attempts.GetValueOrDefault(key);
            Refusal.Unless(made < limit, StatusCode.TooManyRequests);
            attempts[key] = made + 1;
        }
    }
}
