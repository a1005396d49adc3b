/*
 * Creates the storage for clan dungeon rounds: a run holds a clan's damage in a round, and a score
 * holds one player's part in that run along with the latest report and reward. Scores reference
 * runs and runs reference clans, both with cascading deletes, so removing a clan clears its runs
 * and then their scores. Up creates the tables in that order and Down drops them in reverse.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    public partial class ClanDungeon : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.CreateTable(
                name: "ClanDungeonRun",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    Round = table.Column<long>(type: "INTEGER", nullable: false),
                    Damage = table.Column<double>(type: "REAL", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_ClanDungeonRun", x => x.Id);
                    table.ForeignKey(
                        name: "FK_ClanDungeonRun_Clan_ClanId",
                        column: x => x.ClanId,
                        principalTable: "Clan",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Round is repeated from the run so that scores can be searched by player and round
            // without a join. No constraint ties the two values together, so the writer must give
            // a score the same Round as its run.
            migrationBuilder.CreateTable(
                name: "ClanDungeonScore",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    RunId = table.Column<int>(type: "INTEGER", nullable: false),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Round = table.Column<long>(type: "INTEGER", nullable: false),
                    Damage = table.Column<double>(type: "REAL", nullable: false),
                    Attacks = table.Column<int>(type: "INTEGER", nullable: false),
                    NextAttack = table.Column<DateTime>(type: "TEXT", nullable: false),
                    LastReportAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    LastReportDamage = table.Column<double>(type: "REAL", nullable: false),
                    LastReportInterrupted = table.Column<bool>(type: "INTEGER", nullable: false),
                    LastRewardType = table.Column<int>(type: "INTEGER", nullable: false),
                    LastRewardId = table.Column<int>(type: "INTEGER", nullable: false),
                    LastRewardValue = table.Column<double>(type: "REAL", nullable: false),
                    IsRewardTaken = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_ClanDungeonScore", x => x.Id);
                    table.ForeignKey(
                        name: "FK_ClanDungeonScore_ClanDungeonRun_RunId",
                        column: x => x.RunId,
                        principalTable: "ClanDungeonRun",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    // Deleting a player removes their scores but leaves the run, whose Damage is a
                    // stored number and does not change by itself.
                    table.ForeignKey(
                        name: "FK_ClanDungeonScore_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // A clan has at most one run per round. If two requests try to create the run for clan
            // 7, round 12, the second insert fails and should be expected by the caller.
            migrationBuilder.CreateIndex(
                name: "IX_ClanDungeonRun_ClanId_Round",
                table: "ClanDungeonRun",
                columns: new[] { "ClanId", "Round" },
                unique: true);

            // Round leads, so the runs of one round can be read in order of Damage, as a ranking
            // needs.
            migrationBuilder.CreateIndex(
                name: "IX_ClanDungeonRun_Round_Damage",
                table: "ClanDungeonRun",
                columns: new[] { "Round", "Damage" });

            // Not unique: a player may have scores under two runs of the same round, for example
            // run 3 of clan 7 and run 4 of clan 8, both in round 12.
            migrationBuilder.CreateIndex(
                name: "IX_ClanDungeonScore_PlayerId_Round",
                table: "ClanDungeonScore",
                columns: new[] { "PlayerId", "Round" });

            // One score per player within a run, so further attacks update that row. With RunId
            // first it also serves reading a run's scores and the cascade from the run.
            migrationBuilder.CreateIndex(
                name: "IX_ClanDungeonScore_RunId_PlayerId",
                table: "ClanDungeonScore",
                columns: new[] { "RunId", "PlayerId" },
                unique: true);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Scores are dropped first because they reference runs.
            migrationBuilder.DropTable(
                name: "ClanDungeonScore");

            migrationBuilder.DropTable(
                name: "ClanDungeonRun");
        }
    }
}
