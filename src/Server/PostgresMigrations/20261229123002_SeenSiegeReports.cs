/*
 * Adds a required isseen flag to siegehit, which the Sieges migration must have created first, and
 * drops it on the way back.
 */
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class SeenSiegeReports : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // The default fills the rows already there, so earlier hits count as unseen.
            migrationBuilder.AddColumn<bool>(
                name: "isseen",
                table: "siegehit",
                type: "boolean",
                nullable: false,
                defaultValue: false);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropColumn(
                name: "isseen",
                table: "siegehit");
        }
    }
}
