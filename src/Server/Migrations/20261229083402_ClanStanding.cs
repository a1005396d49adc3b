/*
 * Extends the clan schema with applications, invitations, donations, join locks, owned colours,
 * treasuries and waiting gifts, and adds a column each to SavedGame and Clan. The existing tables
 * are altered first, then the new tables are created, then the indexes, one of which needs the new
 * Clan column. The new tables hang off Clan, Player or both through cascading foreign keys, so
 * deleting a parent clears its dependent rows. Their primary keys carry the main rules on how many
 * rows a player or clan may have. Down takes it apart again and loses the data held in these
 * tables and columns.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    public partial class ClanStanding : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // A required column added to a table with rows needs a default. Saves that already
            // exist get 0001-01-01 00:00:00, which sorts before any real save time.
            migrationBuilder.AddColumn<DateTime>(
                name: "SavedAt",
                table: "SavedGame",
                type: "TEXT",
                nullable: false,
                defaultValue: new DateTime(1, 1, 1, 0, 0, 0, 0, DateTimeKind.Unspecified));

            migrationBuilder.AddColumn<string>(
                name: "NameKey",
                table: "Clan",
                type: "TEXT",
                nullable: false,
                defaultValue: "");

            migrationBuilder.CreateTable(
                name: "Application",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // The key is the player alone, so a player can have one application open at a
                    // time. Applying to clan 8 while a row for clan 7 exists means replacing that
                    // row.
                    table.PrimaryKey("PK_Application", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_Application_Clan_ClanId",
                        column: x => x.ClanId,
                        principalTable: "Clan",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    // Deleting the player withdraws the application, just as deleting the clan
                    // does through the key above.
                    table.ForeignKey(
                        name: "FK_Application_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "ClanInvitation",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // Unlike an application, the key is the pair, so a player may hold invitations
                    // from several clans but only one from each: (5, 7) and (5, 8) can coexist, a
                    // second (5, 7) is rejected.
                    table.PrimaryKey("PK_ClanInvitation", x => new { x.PlayerId, x.ClanId });
                    table.ForeignKey(
                        name: "FK_ClanInvitation_Clan_ClanId",
                        column: x => x.ClanId,
                        principalTable: "Clan",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                    table.ForeignKey(
                        name: "FK_ClanInvitation_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // A log with its own id, so the same player can give to the same clan many times.
            // Totals have to be summed from the rows.
            migrationBuilder.CreateTable(
                name: "Donation",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Crystals = table.Column<long>(type: "INTEGER", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Donation", x => x.Id);
                    // Only ClanId is a foreign key here. PlayerId is a plain number, so donation
                    // rows stay with the clan after the player's row is deleted, and a reader must
                    // cope with a PlayerId that matches no player.
                    table.ForeignKey(
                        name: "FK_Donation_Clan_ClanId",
                        column: x => x.ClanId,
                        principalTable: "Clan",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "JoinLock",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Until = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // One lock per player: setting a new Until means updating the existing row. A
                    // row does not vanish when Until passes, so readers have to compare the time.
                    table.PrimaryKey("PK_JoinLock", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_JoinLock_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "OwnedColor",
                columns: table => new
                {
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    ColorId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // The pair as key stops a clan from owning the same colour twice. ClanId comes
                    // first, so the key also serves lookups by clan and no separate index is
                    // needed.
                    table.PrimaryKey("PK_OwnedColor", x => new { x.ClanId, x.ColorId });
                    table.ForeignKey(
                        name: "FK_OwnedColor_Clan_ClanId",
                        column: x => x.ClanId,
                        principalTable: "Clan",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "Treasury",
                columns: table => new
                {
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    Crystals = table.Column<long>(type: "INTEGER", nullable: false),
                    ClanPoints = table.Column<long>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // Sharing the clan's id as key gives a clan at most one treasury. No rows are
                    // inserted here, so clans created before this migration start without one.
                    table.PrimaryKey("PK_Treasury", x => x.ClanId);
                    table.ForeignKey(
                        name: "FK_Treasury_Clan_ClanId",
                        column: x => x.ClanId,
                        principalTable: "Clan",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // A separate id lets the same gift wait more than once for one player; (PlayerId 5,
            // GiftId 3) may appear twice as two rows. GiftId has no foreign key, so the database
            // does not check that it names a known gift.
            migrationBuilder.CreateTable(
                name: "WaitingClanGift",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    GiftId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_WaitingClanGift", x => x.Id);
                    table.ForeignKey(
                        name: "FK_WaitingClanGift_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Supports filtering or sorting clans by level, with Id giving a stable order among
            // clans on the same level, which suits paging through a list.
            migrationBuilder.CreateIndex(
                name: "IX_Clan_Level_Id",
                table: "Clan",
                columns: new[] { "Level", "Id" });

            // Uniqueness is enforced on NameKey and not on Name, so whatever writes a clan must
            // set both, and a clash on NameKey makes the insert or update fail.
            migrationBuilder.CreateIndex(
                name: "IX_Clan_NameKey",
                table: "Clan",
                column: "NameKey",
                unique: true);

            // The primary key finds applications by player; this one finds those addressed to a
            // clan and supports the cascade from Clan.
            migrationBuilder.CreateIndex(
                name: "IX_Application_ClanId",
                table: "Application",
                column: "ClanId");

            // ClanId is the second part of the primary key, which therefore cannot serve a search
            // by clan alone.
            migrationBuilder.CreateIndex(
                name: "IX_ClanInvitation_ClanId",
                table: "ClanInvitation",
                column: "ClanId");

            // Serves both a clan's whole donation list and one player's share of it, since ClanId
            // leads. A search by PlayerId alone does not benefit.
            migrationBuilder.CreateIndex(
                name: "IX_Donation_ClanId_PlayerId",
                table: "Donation",
                columns: new[] { "ClanId", "PlayerId" });

            // Not unique, as a player may have several gifts waiting.
            migrationBuilder.CreateIndex(
                name: "IX_WaitingClanGift_PlayerId",
                table: "WaitingClanGift",
                column: "PlayerId");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // The new tables reference Clan and Player but not one another, so their order among
            // themselves does not matter.
            migrationBuilder.DropTable(
                name: "Application");

            migrationBuilder.DropTable(
                name: "ClanInvitation");

            migrationBuilder.DropTable(
                name: "Donation");

            migrationBuilder.DropTable(
                name: "JoinLock");

            migrationBuilder.DropTable(
                name: "OwnedColor");

            migrationBuilder.DropTable(
                name: "Treasury");

            migrationBuilder.DropTable(
                name: "WaitingClanGift");

            migrationBuilder.DropIndex(
                name: "IX_Clan_Level_Id",
                table: "Clan");

            // The index has to go before the NameKey column it covers, because SQLite will not
            // drop a column that is still indexed.
            migrationBuilder.DropIndex(
                name: "IX_Clan_NameKey",
                table: "Clan");

            migrationBuilder.DropColumn(
                name: "SavedAt",
                table: "SavedGame");

            migrationBuilder.DropColumn(
                name: "NameKey",
                table: "Clan");
        }
    }
}
