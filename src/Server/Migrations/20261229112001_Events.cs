/*
 * Creates EventMember, the SQLite table with one row per player and event that holds league,
 * score, rank and whether the reward was taken. Each index serves a different search, and the
 * unique one keeps a player from being entered in the same event twice.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    public partial class Events : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // ScoredAt and Rank can't be null and have no default, so an insert must supply both.
            migrationBuilder.CreateTable(
                name: "EventMember",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    EventId = table.Column<int>(type: "INTEGER", nullable: false),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    League = table.Column<int>(type: "INTEGER", nullable: false),
                    Score = table.Column<int>(type: "INTEGER", nullable: false),
                    ScoredAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Rank = table.Column<int>(type: "INTEGER", nullable: false),
                    IsRewardTaken = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_EventMember", x => x.Id);
                    table.ForeignKey(
                        name: "FK_EventMember_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // With EventId and League fixed, the rows come in Score order, so a league's standings
            // can be read without a sort. ScoredAt isn't in the index, so ordering equal scores by
            // it takes extra work.
            migrationBuilder.CreateIndex(
                name: "IX_EventMember_EventId_League_Score",
                table: "EventMember",
                columns: new[] { "EventId", "League", "Score" });

            migrationBuilder.CreateIndex(
                name: "IX_EventMember_EventId_PlayerId",
                table: "EventMember",
                columns: new[] { "EventId", "PlayerId" },
                unique: true);

            // EventId leads the unique index, so without this one, deleting a player would scan
            // the table.
            migrationBuilder.CreateIndex(
                name: "IX_EventMember_PlayerId",
                table: "EventMember",
                column: "PlayerId");

            // Rank leads, so rows with one Rank value can be found across events and then narrowed
            // to one event.
            migrationBuilder.CreateIndex(
                name: "IX_EventMember_Rank_EventId",
                table: "EventMember",
                columns: new[] { "Rank", "EventId" });
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "EventMember");
        }
    }
}
