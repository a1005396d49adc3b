/*
 * Creates the tables for clans and their members, and removes them again on rollback. Up builds
 * Clan first, then Membership, which ties a row of the existing Player table to a clan, and lastly
 * the indexes on Membership. The limits on who may hold which place in a clan sit in the keys and
 * indexes, so the database enforces them whatever the calling code does.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    internal partial class Clans : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Clan comes before Membership because the latter's foreign key points at it.
            // Autoincrement makes SQLite hand out ids that are not reused after a clan is deleted.
            migrationBuilder.CreateTable(
                name: "Clan",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Name = table.Column<string>(type: "TEXT", nullable: false),
                    ShortName = table.Column<string>(type: "TEXT", nullable: false),
                    Description = table.Column<string>(type: "TEXT", nullable: false),
                    Message = table.Column<string>(type: "TEXT", nullable: false),
                    ColorId = table.Column<int>(type: "INTEGER", nullable: false),
                    Level = table.Column<int>(type: "INTEGER", nullable: false),
                    IsOpen = table.Column<bool>(type: "INTEGER", nullable: false),
                    PretenderMinStage = table.Column<int>(type: "INTEGER", nullable: false),
                    CreatedAt = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Clan", x => x.Id);
                });

            migrationBuilder.CreateTable(
                name: "Membership",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    Role = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // With PlayerId alone as the key, a player can be in at most one clan; moving
                    // to another means changing or replacing the row.
                    table.PrimaryKey("PK_Membership", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_Membership_Clan_ClanId",
                        column: x => x.ClanId,
                        principalTable: "Clan",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    table.ForeignKey(
                        name: "FK_Membership_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // The primary key covers only PlayerId, so listing a clan's members or cascading its
            // deletion needs this index.
            migrationBuilder.CreateIndex(
                name: "IX_Membership_ClanId",
                table: "Membership",
                column: "ClanId");

            // The filter limits uniqueness to rows with Role 1. For clan 7 a second (7, 1) row is
            // rejected, while several (7, 0) rows are accepted.
            migrationBuilder.CreateIndex(
                name: "IX_Membership_OneCoOwner",
                table: "Membership",
                columns: new[] { "ClanId", "Role" },
                unique: true,
                filter: "Role = 1");

            // Same pattern for Role 2. SQLite checks uniqueness as rows are written, so a handover
            // must take the old holder out of Role 2 before putting the new one in.
            migrationBuilder.CreateIndex(
                name: "IX_Membership_OneOwner",
                table: "Membership",
                columns: new[] { "ClanId", "Role" },
                unique: true,
                filter: "Role = 2");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Membership goes first because it references Clan.
            migrationBuilder.DropTable(
                name: "Membership");

            migrationBuilder.DropTable(
                name: "Clan");
        }
    }
}
