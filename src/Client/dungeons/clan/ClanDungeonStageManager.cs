namespace Morwick;

/// <summary>A clan dungeon's attack: the player's own stage, in a place of its own and with no stage boss.</summary>
public sealed class ClanDungeonStageManager : StageManager
{
    public override int CurrentLocationId { get; set; }

    public override bool IsBoss => false;
}
