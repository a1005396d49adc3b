namespace Morwick;

/// <summary>The names of the locations. Each one's text key is built once, since the curtain asks for it in the middle of a fight.</summary>
public static class LocationNames
{
    private static readonly Dictionary<int, string> keys = [];

    public static string Of(int locationId) => Localization.Get(KeyOf(locationId));

    public static string KeyOf(int locationId)
    {
        lock (keys)
        {
            if (!keys.TryGetValue(locationId, out var key))
                keys.Add(locationId, key = "stage_name_" + locationId);
            return key;
        }
    }
}
