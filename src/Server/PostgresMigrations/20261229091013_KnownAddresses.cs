/*
 * Creates the knownaddress table, which records a last time for each text key, and drops it with
 * its rows on rollback. It has no foreign keys, so its rows stay until something deletes them.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class KnownAddresses : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.CreateTable(
                name: "knownaddress",
                columns: table => new
                {
                    key = table.Column<string>(type: "text", nullable: false),
                    lastat = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    // One row per key, so seeing a known key again means updating lastat, not
                    // inserting.
                    table.PrimaryKey("PK_knownaddress", x => x.key);
                });

            // Allows old rows to be picked out by lastat without reading the whole table.
            migrationBuilder.CreateIndex(
                name: "IX_knownaddress_lastat",
                table: "knownaddress",
                column: "lastat");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "knownaddress");
        }
    }
}
