/*
 * Adds the IsSeen flag to SiegeHit, the table made by the Sieges migration, so it has to run after
 * that one.
 */
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    public partial class SeenSiegeReports : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // The default marks hits stored earlier as not seen.
            migrationBuilder.AddColumn<bool>(
                name: "IsSeen",
                table: "SiegeHit",
                type: "INTEGER",
                nullable: false,
                defaultValue: false);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Reverting loses which hits were seen, and applying again starts them at false.
            migrationBuilder.DropColumn(
                name: "IsSeen",
                table: "SiegeHit");
        }
    }
}
