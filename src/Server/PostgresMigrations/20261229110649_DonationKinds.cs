/*
 * Adds clanpoints and type to the donation table, which the ClanStanding migration creates and
 * which must therefore exist first. Down removes both columns and the values in them, but keeps
 * the donations.
 */
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class DonationKinds : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Existing donations get 0 here and in type below, so both required columns can be
            // added to a filled table.
            migrationBuilder.AddColumn<long>(
                name: "clanpoints",
                table: "donation",
                type: "bigint",
                nullable: false,
                defaultValue: 0L);

            migrationBuilder.AddColumn<int>(
                name: "type",
                table: "donation",
                type: "integer",
                nullable: false,
                defaultValue: 0);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropColumn(
                name: "clanpoints",
                table: "donation");

            migrationBuilder.DropColumn(
                name: "type",
                table: "donation");
        }
    }
}
