namespace Morwick;

/// <summary>A siege attack: the player's own stage, in the building's place and with no stage boss.</summary>
public sealed class BuildingStageManager : StageManager
{
    public override int CurrentLocationId { get; set; }

    public override bool IsBoss => false;
}
