/*
 * Adds a required true/false column, IsReportOpen, to ClanDungeonScore and takes it away again on
 * revert.
 */
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    public partial class ClanDungeonOpenReport : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Existing rows need a value for a column that can't be null, so the default fills
            // them with false.
            migrationBuilder.AddColumn<bool>(
                name: "IsReportOpen",
                table: "ClanDungeonScore",
                type: "INTEGER",
                nullable: false,
                defaultValue: false);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropColumn(
                name: "IsReportOpen",
                table: "ClanDungeonScore");
        }
    }
}
