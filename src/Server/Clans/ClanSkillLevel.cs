namespace Morwick.Server;

/// <summary>The level that a clan has bought of one skill; a skill without a row is at level 0.</summary>
internal sealed class ClanSkillLevel : IClanOwned
{
    public int ClanId { get; init; }

    public int SkillId { get; init; }

    public int Level { get; set; }

    private sealed class Table : IEntityTypeConfiguration<ClanSkillLevel>
    {
        public void Configure(EntityTypeBuilder<ClanSkillLevel> table) => table.HasKey(skill => new { skill.ClanId, skill.SkillId });
    }
}
