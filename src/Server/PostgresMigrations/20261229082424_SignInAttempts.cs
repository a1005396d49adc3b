/*
 * Creates the attempts table, which holds one counter row per text key with two timestamps, and
 * drops it again on rollback. No column has a database default, so an insert must supply all four
 * values.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class SignInAttempts : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.CreateTable(
                name: "attempts",
                columns: table => new
                {
                    key = table.Column<string>(type: "text", nullable: false),
                    count = table.Column<int>(type: "integer", nullable: false),
                    since = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    lastat = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    // A second insert for the same key fails, so repeat attempts have to update
                    // the existing row.
                    table.PrimaryKey("PK_attempts", x => x.key);
                });

            // Lets rows be found by age through lastat without scanning the table, which the
            // primary key on key cannot do.
            migrationBuilder.CreateIndex(
                name: "IX_attempts_lastat",
                table: "attempts",
                column: "lastat");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "attempts");
        }
    }
}
