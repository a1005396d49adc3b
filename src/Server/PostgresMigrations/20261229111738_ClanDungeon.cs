/*
 * Creates two linked tables for clan dungeons: clandungeonrun holds a clan's damage for a round,
 * and clandungeonscore holds each player's part in such a run. The run table comes first because
 * the score table refers to it, and Down drops them in the reverse order. Deletes cascade from
 * clan to run to score, so removing a clan clears both levels.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;
using Npgsql.EntityFrameworkCore.PostgreSQL.Metadata;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class ClanDungeon : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.CreateTable(
                name: "clandungeonrun",
                columns: table => new
                {
                    id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    round = table.Column<long>(type: "bigint", nullable: false),
                    damage = table.Column<double>(type: "double precision", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_clandungeonrun", x => x.id);
                    // Round is a plain number with no foreign key, so a run depends only on its
                    // clan.
                    table.ForeignKey(
                        name: "FK_clandungeonrun_clan_clanid",
                        column: x => x.clanid,
                        principalTable: "clan",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Besides the totals, a row keeps only the latest report and reward, in the last...
            // columns and isrewardtaken, so a new report overwrites the one before. All columns
            // but id must be given on insert, even before there is any report.
            migrationBuilder.CreateTable(
                name: "clandungeonscore",
                columns: table => new
                {
                    id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    runid = table.Column<int>(type: "integer", nullable: false),
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    round = table.Column<long>(type: "bigint", nullable: false),
                    damage = table.Column<double>(type: "double precision", nullable: false),
                    attacks = table.Column<int>(type: "integer", nullable: false),
                    nextattack = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    lastreportat = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    lastreportdamage = table.Column<double>(type: "double precision", nullable: false),
                    lastreportinterrupted = table.Column<bool>(type: "boolean", nullable: false),
                    lastrewardtype = table.Column<int>(type: "integer", nullable: false),
                    lastrewardid = table.Column<int>(type: "integer", nullable: false),
                    lastrewardvalue = table.Column<double>(type: "double precision", nullable: false),
                    isrewardtaken = table.Column<bool>(type: "boolean", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_clandungeonscore", x => x.id);
                    table.ForeignKey(
                        name: "FK_clandungeonscore_clandungeonrun_runid",
                        column: x => x.runid,
                        principalTable: "clandungeonrun",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                    // Deleting a player removes their scores but does not touch damage in
                    // clandungeonrun, so a run's figure can then exceed the sum of its remaining
                    // scores.
                    table.ForeignKey(
                        name: "FK_clandungeonscore_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Allows one run per clan and round: a second insert for clan 3 in round 12 fails,
            // which also settles two members starting it at once.
            migrationBuilder.CreateIndex(
                name: "IX_clandungeonrun_clanid_round",
                table: "clandungeonrun",
                columns: new[] { "clanid", "round" },
                unique: true);

            // With round first and damage second, the runs of one round can be read in damage
            // order without a sort.
            migrationBuilder.CreateIndex(
                name: "IX_clandungeonrun_round_damage",
                table: "clandungeonrun",
                columns: new[] { "round", "damage" });

            // Not unique, because the rule is one score per run, not per round: a player with
            // scores in the runs of two clans has two rows for the same round. The schema does not
            // check that round here equals the round of the run.
            migrationBuilder.CreateIndex(
                name: "IX_clandungeonscore_playerid_round",
                table: "clandungeonscore",
                columns: new[] { "playerid", "round" });

            // Gives each player one score row per run, so further attacks update it. Since runid
            // leads, it also serves listing a run's scores and the cascade from a deleted run.
            migrationBuilder.CreateIndex(
                name: "IX_clandungeonscore_runid_playerid",
                table: "clandungeonscore",
                columns: new[] { "runid", "playerid" },
                unique: true);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Must go first: PostgreSQL refuses to drop clandungeonrun while the foreign key on
            // runid still points to it.
            migrationBuilder.DropTable(
                name: "clandungeonscore");

            migrationBuilder.DropTable(
                name: "clandungeonrun");
        }
    }
}
