/*
 * Creates the SQLite tables for alliances of clans and for the skill levels of a clan. An alliance
 * names its owner clan, invitations and seats join a clan to an alliance by AllianceId, and skill
 * levels depend on the clan alone. Deleting a clan cascades to its invitations, seat and skills.
 * AllianceId and OwnerClanId have no foreign key, so the database neither checks nor cascades
 * along them.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    public partial class Alliances : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.CreateTable(
                name: "Alliance",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Name = table.Column<string>(type: "TEXT", nullable: false),
                    NameKey = table.Column<string>(type: "TEXT", nullable: false),
                    OwnerClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    CreatedAt = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Alliance", x => x.Id);
                });

            migrationBuilder.CreateTable(
                name: "AllianceInvitation",
                columns: table => new
                {
                    AllianceId = table.Column<int>(type: "INTEGER", nullable: false),
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // A clan can be invited once by a given alliance but by several alliances at a
                    // time: (3, 7) and (4, 7) fit together, a second (3, 7) doesn't.
                    table.PrimaryKey("PK_AllianceInvitation", x => new { x.AllianceId, x.ClanId });
                    table.ForeignKey(
                        name: "FK_AllianceInvitation_Clan_ClanId",
                        column: x => x.ClanId,
                        principalTable: "Clan",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "AllianceSeat",
                columns: table => new
                {
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    AllianceId = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // ClanId alone is the key, so a clan sits in one alliance at most. Moving it
                    // to another means changing this row, or deleting it before a new one is
                    // added.
                    table.PrimaryKey("PK_AllianceSeat", x => x.ClanId);
                    table.ForeignKey(
                        name: "FK_AllianceSeat_Clan_ClanId",
                        column: x => x.ClanId,
                        principalTable: "Clan",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "ClanSkillLevel",
                columns: table => new
                {
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    SkillId = table.Column<int>(type: "INTEGER", nullable: false),
                    Level = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // Holds the current level per clan and skill, so raising a level updates the
                    // row, and inserting a second (7, 2) fails. ClanId leads, so the key also
                    // serves the cascade.
                    table.PrimaryKey("PK_ClanSkillLevel", x => new { x.ClanId, x.SkillId });
                    table.ForeignKey(
                        name: "FK_ClanSkillLevel_Clan_ClanId",
                        column: x => x.ClanId,
                        principalTable: "Clan",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Uniqueness is enforced on NameKey and not on Name, so two alliances may show the
            // same Name if their keys differ.
            migrationBuilder.CreateIndex(
                name: "IX_Alliance_NameKey",
                table: "Alliance",
                column: "NameKey",
                unique: true);

            // A clan can own one alliance at most. This limits owning only: whether the owner also
            // has a seat is not checked here.
            migrationBuilder.CreateIndex(
                name: "IX_Alliance_OwnerClanId",
                table: "Alliance",
                column: "OwnerClanId",
                unique: true);

            // AllianceId leads the primary key, so a search by clan, including the one the cascade
            // makes, needs its own index.
            migrationBuilder.CreateIndex(
                name: "IX_AllianceInvitation_ClanId",
                table: "AllianceInvitation",
                column: "ClanId");

            // Finds the clans of an alliance. It is not unique, since several clans share one
            // AllianceId.
            migrationBuilder.CreateIndex(
                name: "IX_AllianceSeat_AllianceId",
                table: "AllianceSeat",
                column: "AllianceId");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Alliance can go first because no foreign key points at it.
            migrationBuilder.DropTable(
                name: "Alliance");

            migrationBuilder.DropTable(
                name: "AllianceInvitation");

            migrationBuilder.DropTable(
                name: "AllianceSeat");

            migrationBuilder.DropTable(
                name: "ClanSkillLevel");
        }
    }
}
