namespace Morwick.Server;

/// <summary>Moments as the replies carry them: seconds since 1970, in 32 bits.</summary>
internal static class UnixTime
{
    public static int ToUnixSeconds(this DateTime utc) => (int)Math.Clamp((utc - DateTime.UnixEpoch).TotalSeconds, 0, int.MaxValue);
}
