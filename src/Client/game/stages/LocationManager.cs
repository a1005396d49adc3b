namespace Morwick;

/// <summary>The table of locations, by id.</summary>
public sealed class LocationManager
{
    public IReadOnlyList<Location> Locations => GameData.Instance.Locations;
}
