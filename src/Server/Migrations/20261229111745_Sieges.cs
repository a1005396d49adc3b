/*
 * Creates the SQLite tables that follow a siege from entry to reward: which clan entered for which
 * building, the hits dealt, the result per clan, the prize per player and a dated mark for a
 * settled siege. EF Core runs Up to apply the schema and Down to revert it. The tables share a
 * SiegeId, but none of them defines it for the others through a foreign key, so the database
 * doesn't check that the values match. Hits and rewards alone are bound to Player, so a row there
 * needs an existing player.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    public partial class Sieges : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Entries have their own autoincrement Id, so the rule of one entry per clan comes
            // from the unique index on SiegeId and ClanId below, not from this key.
            migrationBuilder.CreateTable(
                name: "SiegeEntry",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    SiegeId = table.Column<long>(type: "INTEGER", nullable: false),
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    BuildingId = table.Column<int>(type: "INTEGER", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_SiegeEntry", x => x.Id);
                });

            // A player may have many rows for one siege, as no unique index limits them. The
            // reward columns can't be null, so whatever writes a hit must give them values even
            // when there is nothing to grant.
            migrationBuilder.CreateTable(
                name: "SiegeHit",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    SiegeId = table.Column<long>(type: "INTEGER", nullable: false),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    ForClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    BuildingId = table.Column<int>(type: "INTEGER", nullable: false),
                    Damage = table.Column<double>(type: "REAL", nullable: false),
                    UsedOwn = table.Column<bool>(type: "INTEGER", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false),
                    RewardType = table.Column<int>(type: "INTEGER", nullable: false),
                    RewardId = table.Column<int>(type: "INTEGER", nullable: false),
                    RewardValue = table.Column<double>(type: "REAL", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_SiegeHit", x => x.Id);
                    // Deleting a player deletes their hits too, so damage summed from this table
                    // drops afterwards, while SiegeOutcome keeps its stored Damage because it has
                    // no link to Player.
                    table.ForeignKey(
                        name: "FK_SiegeHit_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "SiegeOutcome",
                columns: table => new
                {
                    SiegeId = table.Column<long>(type: "INTEGER", nullable: false),
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    BuildingId = table.Column<int>(type: "INTEGER", nullable: false),
                    Damage = table.Column<double>(type: "REAL", nullable: false),
                    Won = table.Column<bool>(type: "INTEGER", nullable: false),
                    LoserBuff = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // One row per clan in a siege: clans 5 and 8 in siege 12 give the keys (12, 5)
                    // and (12, 8), and a second (12, 5) is refused.
                    table.PrimaryKey("PK_SiegeOutcome", x => new { x.SiegeId, x.ClanId });
                });

            migrationBuilder.CreateTable(
                name: "SiegeReward",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    SiegeId = table.Column<long>(type: "INTEGER", nullable: false),
                    BuildingId = table.Column<int>(type: "INTEGER", nullable: false),
                    LoserBuff = table.Column<int>(type: "INTEGER", nullable: false),
                    RewardType = table.Column<int>(type: "INTEGER", nullable: false),
                    IsTaken = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // PlayerId comes first, so this key also serves lookups by player and the
                    // cascade below, and the table needs no separate PlayerId index. A player can
                    // hold one reward per siege.
                    table.PrimaryKey("PK_SiegeReward", x => new { x.PlayerId, x.SiegeId });
                    table.ForeignKey(
                        name: "FK_SiegeReward_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "SiegeSettlement",
                columns: table => new
                {
                    SiegeId = table.Column<long>(type: "INTEGER", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_SiegeSettlement", x => x.SiegeId);
                });

            migrationBuilder.CreateIndex(
                name: "IX_SiegeEntry_SiegeId_BuildingId",
                table: "SiegeEntry",
                columns: new[] { "SiegeId", "BuildingId" });

            // Unique, so a clan enters a siege once: with siege 12, clan 5 stored for building 3,
            // another row for the same pair and building 4 is rejected.
            migrationBuilder.CreateIndex(
                name: "IX_SiegeEntry_SiegeId_ClanId",
                table: "SiegeEntry",
                columns: new[] { "SiegeId", "ClanId" },
                unique: true);

            // Deleting a player has to find their hits, and the index on SiegeId and PlayerId
            // can't be searched by its second column alone.
            migrationBuilder.CreateIndex(
                name: "IX_SiegeHit_PlayerId",
                table: "SiegeHit",
                column: "PlayerId");

            // Groups the hits of a siege by ForClanId, which is stored apart from ClanId and may
            // differ from it within one row.
            migrationBuilder.CreateIndex(
                name: "IX_SiegeHit_SiegeId_ForClanId",
                table: "SiegeHit",
                columns: new[] { "SiegeId", "ForClanId" });

            migrationBuilder.CreateIndex(
                name: "IX_SiegeHit_SiegeId_PlayerId",
                table: "SiegeHit",
                columns: new[] { "SiegeId", "PlayerId" });

            // The primary key starts with SiegeId, so finding one clan's results across sieges
            // needs an index of its own.
            migrationBuilder.CreateIndex(
                name: "IX_SiegeOutcome_ClanId",
                table: "SiegeOutcome",
                column: "ClanId");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // No foreign key runs between these tables, so they can be dropped in any order. Their
            // indexes go with them, and Player stays untouched.
            migrationBuilder.DropTable(
                name: "SiegeEntry");

            migrationBuilder.DropTable(
                name: "SiegeHit");

            migrationBuilder.DropTable(
                name: "SiegeOutcome");

            migrationBuilder.DropTable(
                name: "SiegeReward");

            migrationBuilder.DropTable(
                name: "SiegeSettlement");
        }
    }
}
