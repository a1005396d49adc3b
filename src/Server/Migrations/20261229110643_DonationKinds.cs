/*
 * Adds a ClanPoints amount and a Type to the Donation table, which must already exist, and removes
 * both on rollback.
 */
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    public partial class DonationKinds : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Existing donations get 0 in both new columns, so a row with 50 Crystals keeps them
            // and reads as ClanPoints 0, Type 0.
            migrationBuilder.AddColumn<long>(
                name: "ClanPoints",
                table: "Donation",
                type: "INTEGER",
                nullable: false,
                defaultValue: 0L);

            migrationBuilder.AddColumn<int>(
                name: "Type",
                table: "Donation",
                type: "INTEGER",
                nullable: false,
                defaultValue: 0);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Donation rows survive the rollback, but their points and types are lost.
            migrationBuilder.DropColumn(
                name: "ClanPoints",
                table: "Donation");

            migrationBuilder.DropColumn(
                name: "Type",
                table: "Donation");
        }
    }
}
