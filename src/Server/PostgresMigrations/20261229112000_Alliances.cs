/*
 * Creates the tables for alliances, their invitations and seats, and for clan skill levels; Down
 * drops them. The clan table must exist first, because three of the four refer to it and lose
 * their rows when a clan is deleted. The alliance table has no foreign key in either direction, so
 * deleting an alliance row touches neither its seats nor its invitations.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;
using Npgsql.EntityFrameworkCore.PostgreSQL.Metadata;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class Alliances : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // The column ownerclanid is a plain number without a foreign key: deleting the owning
            // clan is not blocked by this row and doesn't remove it.
            migrationBuilder.CreateTable(
                name: "alliance",
                columns: table => new
                {
                    id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    name = table.Column<string>(type: "text", nullable: false),
                    namekey = table.Column<string>(type: "text", nullable: false),
                    ownerclanid = table.Column<int>(type: "integer", nullable: false),
                    createdat = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_alliance", x => x.id);
                });

            migrationBuilder.CreateTable(
                name: "allianceinvitation",
                columns: table => new
                {
                    allianceid = table.Column<int>(type: "integer", nullable: false),
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    at = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    // An alliance can have one open row per clan, so inviting the same clan twice
                    // needs an update or a check beforehand. A clan may hold invitations from
                    // several alliances at once.
                    table.PrimaryKey("PK_allianceinvitation", x => new { x.allianceid, x.clanid });
                    table.ForeignKey(
                        name: "FK_allianceinvitation_clan_clanid",
                        column: x => x.clanid,
                        principalTable: "clan",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "allianceseat",
                columns: table => new
                {
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    allianceid = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // With clanid alone as the key, a clan sits in at most one alliance. Moving to
                    // another means changing or replacing its row, not adding a second.
                    table.PrimaryKey("PK_allianceseat", x => x.clanid);
                    table.ForeignKey(
                        name: "FK_allianceseat_clan_clanid",
                        column: x => x.clanid,
                        principalTable: "clan",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "clanskilllevel",
                columns: table => new
                {
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    skillid = table.Column<int>(type: "integer", nullable: false),
                    level = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // One row for each skill of a clan. The level is overwritten in place, so no
                    // history is kept.
                    table.PrimaryKey("PK_clanskilllevel", x => new { x.clanid, x.skillid });
                    table.ForeignKey(
                        name: "FK_clanskilllevel_clan_clanid",
                        column: x => x.clanid,
                        principalTable: "clan",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Uniqueness rests on namekey, not on name: two alliances may show the same name only
            // if their keys differ.
            migrationBuilder.CreateIndex(
                name: "IX_alliance_namekey",
                table: "alliance",
                column: "namekey",
                unique: true);

            // A clan can own one alliance at most; a second insert with the same owner fails.
            migrationBuilder.CreateIndex(
                name: "IX_alliance_ownerclanid",
                table: "alliance",
                column: "ownerclanid",
                unique: true);

            // The key starts with allianceid, so a search by clan, and the cascade from a deleted
            // clan, need this index.
            migrationBuilder.CreateIndex(
                name: "IX_allianceinvitation_clanid",
                table: "allianceinvitation",
                column: "clanid");

            // Lists the clans of an alliance, which the key on clanid can't do without a scan.
            migrationBuilder.CreateIndex(
                name: "IX_allianceseat_allianceid",
                table: "allianceseat",
                column: "allianceid");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // The drops follow no required order, as none of these tables refers to another of
            // them.
            migrationBuilder.DropTable(
                name: "alliance");

            migrationBuilder.DropTable(
                name: "allianceinvitation");

            migrationBuilder.DropTable(
                name: "allianceseat");

            migrationBuilder.DropTable(
                name: "clanskilllevel");
        }
    }
}
