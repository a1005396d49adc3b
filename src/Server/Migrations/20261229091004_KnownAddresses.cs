/*
 * Creates a table of text keys with the time each was last recorded, and drops it on rollback. It
 * stands alone, with no foreign keys.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    public partial class KnownAddresses : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.CreateTable(
                name: "KnownAddress",
                columns: table => new
                {
                    Key = table.Column<string>(type: "TEXT", nullable: false),
                    LastAt = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // A key is stored once, so seeing it again means updating LastAt on its row.
                    table.PrimaryKey("PK_KnownAddress", x => x.Key);
                });

            // Allows old entries to be found by time without reading the whole table.
            migrationBuilder.CreateIndex(
                name: "IX_KnownAddress_LastAt",
                table: "KnownAddress",
                column: "LastAt");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "KnownAddress");
        }
    }
}
