namespace Morwick;

/// <summary>The siege that the player's clan takes part in.</summary>
public sealed class SiegeManager
{
    public int BuildingStars { get; set; } = 1;

    public int GetLocationId() => GameConfig.Instance.siegeLocationIds[BuildingStars - 1];
}
