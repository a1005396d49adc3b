/*
 * Adds a required isreportopen flag to clandungeonscore, and drops it again with its values on the
 * way back.
 */
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class ClanDungeonOpenReport : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Existing scores get false. Without a default, PostgreSQL would refuse a required
            // column on a table that has rows.
            migrationBuilder.AddColumn<bool>(
                name: "isreportopen",
                table: "clandungeonscore",
                type: "boolean",
                nullable: false,
                defaultValue: false);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropColumn(
                name: "isreportopen",
                table: "clandungeonscore");
        }
    }
}
