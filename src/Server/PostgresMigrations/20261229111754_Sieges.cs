/*
 * Creates five siege tables with their indexes, and drops the tables again on the way back. The
 * player table must exist before Up runs, because siegehit and siegereward refer to it. The five
 * tables share siegeid, but no foreign key ties them to one another, so the database accepts a
 * hit, outcome or reward for a siege that has no entry. Within Up, each index comes after the
 * table it belongs to.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;
using Npgsql.EntityFrameworkCore.PostgreSQL.Metadata;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class Sieges : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // The database numbers these rows unless an insert brings its own id. The key
            // therefore says nothing about clans or sieges; the unique index further down limits a
            // clan to one entry in a siege.
            migrationBuilder.CreateTable(
                name: "siegeentry",
                columns: table => new
                {
                    id = table.Column<long>(type: "bigint", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    siegeid = table.Column<long>(type: "bigint", nullable: false),
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    buildingid = table.Column<int>(type: "integer", nullable: false),
                    at = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_siegeentry", x => x.id);
                });

            // One row per hit: neither the key nor an index stops a player from having many rows
            // in the same siege. The clan columns have no foreign key, so hits stay when a clan's
            // row is deleted.
            migrationBuilder.CreateTable(
                name: "siegehit",
                columns: table => new
                {
                    id = table.Column<long>(type: "bigint", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    siegeid = table.Column<long>(type: "bigint", nullable: false),
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    forclanid = table.Column<int>(type: "integer", nullable: false),
                    buildingid = table.Column<int>(type: "integer", nullable: false),
                    damage = table.Column<double>(type: "double precision", nullable: false),
                    usedown = table.Column<bool>(type: "boolean", nullable: false),
                    at = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    rewardtype = table.Column<int>(type: "integer", nullable: false),
                    rewardid = table.Column<int>(type: "integer", nullable: false),
                    rewardvalue = table.Column<double>(type: "double precision", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_siegehit", x => x.id);
                    // Deleting a player deletes their hits as well, so a damage total summed from
                    // this table afterwards comes out lower.
                    table.ForeignKey(
                        name: "FK_siegehit_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "siegeoutcome",
                columns: table => new
                {
                    siegeid = table.Column<long>(type: "bigint", nullable: false),
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    buildingid = table.Column<int>(type: "integer", nullable: false),
                    damage = table.Column<double>(type: "double precision", nullable: false),
                    won = table.Column<bool>(type: "boolean", nullable: false),
                    loserbuff = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // One outcome per clan in a siege. Siege 7 can have rows for clans 3 and 4,
                    // but a second row for siege 7 and clan 3 is refused. Both values come from
                    // the writer, as neither column is generated.
                    table.PrimaryKey("PK_siegeoutcome", x => new { x.siegeid, x.clanid });
                });

            migrationBuilder.CreateTable(
                name: "siegereward",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    siegeid = table.Column<long>(type: "bigint", nullable: false),
                    buildingid = table.Column<int>(type: "integer", nullable: false),
                    loserbuff = table.Column<int>(type: "integer", nullable: false),
                    rewardtype = table.Column<int>(type: "integer", nullable: false),
                    istaken = table.Column<bool>(type: "boolean", nullable: false)
                },
                constraints: table =>
                {
                    // A player has at most one reward row per siege. Since playerid comes first,
                    // the key also serves lookups by player, and this table needs no separate
                    // index for its foreign key as siegehit does.
                    table.PrimaryKey("PK_siegereward", x => new { x.playerid, x.siegeid });
                    // Rewards go with their player, whether taken or not.
                    table.ForeignKey(
                        name: "FK_siegereward_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "siegesettlement",
                columns: table => new
                {
                    siegeid = table.Column<long>(type: "bigint", nullable: false),
                    at = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    // A siege fits in here only once: a second insert with the same siegeid fails.
                    // The id isn't generated, so the writer must supply it.
                    table.PrimaryKey("PK_siegesettlement", x => x.siegeid);
                });

            // Not unique, so several clans can enter for the same building in one siege.
            migrationBuilder.CreateIndex(
                name: "IX_siegeentry_siegeid_buildingid",
                table: "siegeentry",
                columns: new[] { "siegeid", "buildingid" });

            // Holds a clan to a single entry in a siege, whatever the building: a second insert
            // fails even when buildingid differs.
            migrationBuilder.CreateIndex(
                name: "IX_siegeentry_siegeid_clanid",
                table: "siegeentry",
                columns: new[] { "siegeid", "clanid" },
                unique: true);

            // PostgreSQL doesn't index a referencing column by itself. Without this, the cascade
            // from a deleted player would have to scan all hits.
            migrationBuilder.CreateIndex(
                name: "IX_siegehit_playerid",
                table: "siegehit",
                column: "playerid");

            // Finds the hits made for one clan in a siege, and through its first column those of
            // the whole siege.
            migrationBuilder.CreateIndex(
                name: "IX_siegehit_siegeid_forclanid",
                table: "siegehit",
                columns: new[] { "siegeid", "forclanid" });

            migrationBuilder.CreateIndex(
                name: "IX_siegehit_siegeid_playerid",
                table: "siegehit",
                columns: new[] { "siegeid", "playerid" });

            // The primary key starts with siegeid, so it is of little use for a search by clan
            // across sieges; this index covers that.
            migrationBuilder.CreateIndex(
                name: "IX_siegeoutcome_clanid",
                table: "siegeoutcome",
                column: "clanid");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // No foreign key runs between the five tables, so they can be dropped in any order.
            // Their indexes go with them, and so do all the rows.
            migrationBuilder.DropTable(
                name: "siegeentry");

            migrationBuilder.DropTable(
                name: "siegehit");

            migrationBuilder.DropTable(
                name: "siegeoutcome");

            migrationBuilder.DropTable(
                name: "siegereward");

            migrationBuilder.DropTable(
                name: "siegesettlement");
        }
    }
}
