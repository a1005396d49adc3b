/*
 * Extends the clan schema: it adds a column each to savedgame and clan, then creates seven tables
 * that hang off clan, player or both, and finally the indexes. The clan, player and savedgame
 * tables must already exist. The new tables refer only to those older tables and never to each
 * other, so their order among themselves is free, but each index has to follow the table or column
 * it covers. Down removes everything added here, and the rows in the new tables are lost with it.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;
using Npgsql.EntityFrameworkCore.PostgreSQL.Metadata;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class ClanStanding : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // The column is required, so rows already in savedgame need a value at once; they get
            // the first day of year 1, which sorts before any real save time.
            migrationBuilder.AddColumn<DateTime>(
                name: "savedat",
                table: "savedgame",
                type: "timestamp with time zone",
                nullable: false,
                defaultValue: new DateTime(1, 1, 1, 0, 0, 0, 0, DateTimeKind.Unspecified));

            // Must run before IX_clan_namekey is created below, since that index covers this
            // column. The default fills clan rows that already exist.
            migrationBuilder.AddColumn<string>(
                name: "namekey",
                table: "clan",
                type: "text",
                nullable: false,
                defaultValue: "");

            migrationBuilder.CreateTable(
                name: "application",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    at = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    // Keying on playerid alone allows one open application per player: while
                    // player 7 has a row for clan 3, inserting one for clan 4 fails until the
                    // first is deleted or changed.
                    table.PrimaryKey("PK_application", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_application_clan_clanid",
                        column: x => x.clanid,
                        principalTable: "clan",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                    // With both foreign keys cascading, an application disappears when either its
                    // clan or its player is deleted, so no code has to clear it first.
                    table.ForeignKey(
                        name: "FK_application_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "claninvitation",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    at = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    // Unlike application, the key is the pair, so player 7 can hold invitations
                    // from clans 3 and 4 together, but only one from each. The database generates
                    // neither value.
                    table.PrimaryKey("PK_claninvitation", x => new { x.playerid, x.clanid });
                    table.ForeignKey(
                        name: "FK_claninvitation_clan_clanid",
                        column: x => x.clanid,
                        principalTable: "clan",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                    table.ForeignKey(
                        name: "FK_claninvitation_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Works as a log: each donation gets its own generated bigint id, so the same player
            // can give to the same clan many times, and totals have to be summed from the rows.
            migrationBuilder.CreateTable(
                name: "donation",
                columns: table => new
                {
                    id = table.Column<long>(type: "bigint", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    crystals = table.Column<long>(type: "bigint", nullable: false),
                    at = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_donation", x => x.id);
                    // Only clanid has a foreign key. Deleting a clan deletes its donations, but
                    // deleting a player leaves theirs in place, so playerid may name a player who
                    // no longer exists and a join to player can drop such rows.
                    table.ForeignKey(
                        name: "FK_donation_clan_clanid",
                        column: x => x.clanid,
                        principalTable: "clan",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "joinlock",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    until = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    // One lock per player, so a later lock must overwrite until in the existing
                    // row. Nothing in the schema removes a row once until has passed; readers have
                    // to compare it with the current time.
                    table.PrimaryKey("PK_joinlock", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_joinlock_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "ownedcolor",
                columns: table => new
                {
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    colorid = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // The pair as key means a clan can own a given color only once. There is no
                    // foreign key on colorid, so the database accepts any integer there.
                    table.PrimaryKey("PK_ownedcolor", x => new { x.clanid, x.colorid });
                    table.ForeignKey(
                        name: "FK_ownedcolor_clan_clanid",
                        column: x => x.clanid,
                        principalTable: "clan",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "treasury",
                columns: table => new
                {
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    crystals = table.Column<long>(type: "bigint", nullable: false),
                    clanpoints = table.Column<long>(type: "bigint", nullable: false)
                },
                constraints: table =>
                {
                    // The clan's id is also the treasury's key, giving each clan at most one
                    // treasury. It is not generated, and creating a clan does not create this row,
                    // so a clan may have none until code inserts it.
                    table.PrimaryKey("PK_treasury", x => x.clanid);
                    table.ForeignKey(
                        name: "FK_treasury_clan_clanid",
                        column: x => x.clanid,
                        principalTable: "clan",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "waitingclangift",
                columns: table => new
                {
                    id = table.Column<long>(type: "bigint", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    giftid = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // A generated id, not the player and gift pair, is the key, so the same giftid
                    // can wait several times for one player. Each row is then removed by its own
                    // id.
                    table.PrimaryKey("PK_waitingclangift", x => x.id);
                    table.ForeignKey(
                        name: "FK_waitingclangift_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Supports ordering clans by level, with id settling ties so that equal levels keep a
            // fixed order, for example when paging through a list.
            migrationBuilder.CreateIndex(
                name: "IX_clan_level_id",
                table: "clan",
                columns: new[] { "level", "id" });

            // Makes namekey unique across clans: an insert or rename that repeats an existing
            // value fails in the database, even if two requests pass an earlier check at the same
            // moment.
            migrationBuilder.CreateIndex(
                name: "IX_clan_namekey",
                table: "clan",
                column: "namekey",
                unique: true);

            // The primary key finds applications by player; this one finds them by clan, which the
            // cascade from clan also needs to avoid a full scan.
            migrationBuilder.CreateIndex(
                name: "IX_application_clanid",
                table: "application",
                column: "clanid");

            // The primary key starts with playerid, so it serves lookups by player but not by clan
            // alone.
            migrationBuilder.CreateIndex(
                name: "IX_claninvitation_clanid",
                table: "claninvitation",
                column: "clanid");

            // Covers one member's donations to a clan and, because clanid comes first, all
            // donations to a clan. A search by playerid alone gains little from it.
            migrationBuilder.CreateIndex(
                name: "IX_donation_clanid_playerid",
                table: "donation",
                columns: new[] { "clanid", "playerid" });

            migrationBuilder.CreateIndex(
                name: "IX_waitingclangift_playerid",
                table: "waitingclangift",
                column: "playerid");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // The seven tables can go in any order, since none of them is the target of another's
            // foreign key.
            migrationBuilder.DropTable(
                name: "application");

            migrationBuilder.DropTable(
                name: "claninvitation");

            migrationBuilder.DropTable(
                name: "donation");

            migrationBuilder.DropTable(
                name: "joinlock");

            migrationBuilder.DropTable(
                name: "ownedcolor");

            migrationBuilder.DropTable(
                name: "treasury");

            migrationBuilder.DropTable(
                name: "waitingclangift");

            // Has to be dropped by name: level and id stay in clan, so no column drop below would
            // take this index along.
            migrationBuilder.DropIndex(
                name: "IX_clan_level_id",
                table: "clan");

            // Goes before the namekey column it is built on.
            migrationBuilder.DropIndex(
                name: "IX_clan_namekey",
                table: "clan");

            migrationBuilder.DropColumn(
                name: "savedat",
                table: "savedgame");

            migrationBuilder.DropColumn(
                name: "namekey",
                table: "clan");
        }
    }
}
