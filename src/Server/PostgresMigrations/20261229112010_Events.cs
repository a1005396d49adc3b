/*
 * Creates the eventmember table, which holds a player's league, score, rank and reward state in an
 * event, and drops it on the way back. The player table must exist first. The column eventid has
 * no foreign key, so the database doesn't check that an event exists.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;
using Npgsql.EntityFrameworkCore.PostgreSQL.Metadata;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class Events : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.CreateTable(
                name: "eventmember",
                columns: table => new
                {
                    id = table.Column<long>(type: "bigint", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    eventid = table.Column<int>(type: "integer", nullable: false),
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    league = table.Column<int>(type: "integer", nullable: false),
                    score = table.Column<int>(type: "integer", nullable: false),
                    scoredat = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    rank = table.Column<int>(type: "integer", nullable: false),
                    isrewardtaken = table.Column<bool>(type: "boolean", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_eventmember", x => x.id);
                    // A deleted player leaves the standings, but the ranks stored in other rows
                    // stay as they were.
                    table.ForeignKey(
                        name: "FK_eventmember_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Within one event and league the entries lie in order of score, so a ranking can be
            // read from the index backwards. It doesn't order equal scores by scoredat.
            migrationBuilder.CreateIndex(
                name: "IX_eventmember_eventid_league_score",
                table: "eventmember",
                columns: new[] { "eventid", "league", "score" });

            // A player joins an event once: a second row fails, even in another league.
            migrationBuilder.CreateIndex(
                name: "IX_eventmember_eventid_playerid",
                table: "eventmember",
                columns: new[] { "eventid", "playerid" },
                unique: true);

            // Needed for the cascade from player, since playerid comes second in the unique index.
            migrationBuilder.CreateIndex(
                name: "IX_eventmember_playerid",
                table: "eventmember",
                column: "playerid");

            // With rank first, rows of a given rank can be found across all events or in one.
            migrationBuilder.CreateIndex(
                name: "IX_eventmember_rank_eventid",
                table: "eventmember",
                columns: new[] { "rank", "eventid" });
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "eventmember");
        }
    }
}
