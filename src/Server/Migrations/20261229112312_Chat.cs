/*
 * Creates ChatMessage, the SQLite table for messages of several types, and adds an index to the
 * existing Player table. Clan, alliance, sender and recipient sit side by side in a row and Type
 * tells the kind of message, so the ChatMessage indexes start with Type and end with Id. There are
 * no foreign keys, so messages stay when a player or clan is deleted. Names are stored in the row
 * itself, so a rename elsewhere doesn't change them.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    public partial class Chat : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // The id columns can't be null, so a message without a clan, alliance or recipient
            // still needs some number there. SQLite's autoincrement doesn't reuse the Id of a
            // deleted row, so generated ids follow the order of insertion.
            migrationBuilder.CreateTable(
                name: "ChatMessage",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Type = table.Column<int>(type: "INTEGER", nullable: false),
                    ClanId = table.Column<int>(type: "INTEGER", nullable: false),
                    AllianceId = table.Column<int>(type: "INTEGER", nullable: false),
                    FromPlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    FromName = table.Column<string>(type: "TEXT", nullable: false),
                    ToPlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    ToName = table.Column<string>(type: "TEXT", nullable: false),
                    ShortName = table.Column<string>(type: "TEXT", nullable: false),
                    ColorId = table.Column<int>(type: "INTEGER", nullable: false),
                    IsPremium = table.Column<bool>(type: "INTEGER", nullable: false),
                    IsService = table.Column<bool>(type: "INTEGER", nullable: false),
                    Text = table.Column<string>(type: "TEXT", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_ChatMessage", x => x.Id);
                });

            // The greeting is the server's to write, dated by its clock, once the tables are made.

            migrationBuilder.CreateIndex(
                name: "IX_Player_PremiumUntil",
                table: "Player",
                column: "PremiumUntil");

            // With Type and AllianceId fixed, rows come in Id order, so the latest messages of one
            // alliance are read from the end of the range without a sort.
            migrationBuilder.CreateIndex(
                name: "IX_ChatMessage_Type_AllianceId_Id",
                table: "ChatMessage",
                columns: new[] { "Type", "AllianceId", "Id" });

            migrationBuilder.CreateIndex(
                name: "IX_ChatMessage_Type_ClanId_Id",
                table: "ChatMessage",
                columns: new[] { "Type", "ClanId", "Id" });

            migrationBuilder.CreateIndex(
                name: "IX_ChatMessage_Type_FromPlayerId_Id",
                table: "ChatMessage",
                columns: new[] { "Type", "FromPlayerId", "Id" });

            // The wider indexes can't replace this one: another column sits between Type and Id in
            // them, so reading a whole type in Id order would need a sort.
            migrationBuilder.CreateIndex(
                name: "IX_ChatMessage_Type_Id",
                table: "ChatMessage",
                columns: new[] { "Type", "Id" });

            migrationBuilder.CreateIndex(
                name: "IX_ChatMessage_Type_ToPlayerId_Id",
                table: "ChatMessage",
                columns: new[] { "Type", "ToPlayerId", "Id" });
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "ChatMessage");

            // Player outlives the revert, so its index must be dropped by name, while those on
            // ChatMessage went with the table.
            migrationBuilder.DropIndex(
                name: "IX_Player_PremiumUntil",
                table: "Player");
        }
    }
}
