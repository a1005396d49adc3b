/*
 * Creates the chatmessage table, with an index for each way of selecting messages, and adds an
 * index to the existing player table. That table and its premiumuntil column must be there before
 * Up runs. Down undoes both, leaving player itself in place.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;
using Npgsql.EntityFrameworkCore.PostgreSQL.Metadata;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    public partial class Chat : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // All kinds of message share this table, and type tells them apart. Every column is
            // required, so a message without a clan, alliance or recipient still needs values
            // there. Names are stored in the row and no foreign key leads to player, so messages
            // stay readable after their sender is deleted.
            migrationBuilder.CreateTable(
                name: "chatmessage",
                columns: table => new
                {
                    id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:IdentitySequenceOptions", "'2', '1', '', '', 'False', '1'")
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    type = table.Column<int>(type: "integer", nullable: false),
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    allianceid = table.Column<int>(type: "integer", nullable: false),
                    fromplayerid = table.Column<int>(type: "integer", nullable: false),
                    fromname = table.Column<string>(type: "text", nullable: false),
                    toplayerid = table.Column<int>(type: "integer", nullable: false),
                    toname = table.Column<string>(type: "text", nullable: false),
                    shortname = table.Column<string>(type: "text", nullable: false),
                    colorid = table.Column<int>(type: "integer", nullable: false),
                    ispremium = table.Column<bool>(type: "boolean", nullable: false),
                    isservice = table.Column<bool>(type: "boolean", nullable: false),
                    text = table.Column<string>(type: "text", nullable: false),
                    at = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_chatmessage", x => x.id);
                });

            // The greeting is the server's to write, dated by its clock, once the tables are made.

            migrationBuilder.CreateIndex(
                name: "IX_player_premiumuntil",
                table: "player",
                column: "premiumuntil");

            // With type and allianceid fixed, the entries lie in order of id, so the newest
            // messages of one alliance can be read from the end without a sort. The indexes on
            // clan and players work the same way.
            migrationBuilder.CreateIndex(
                name: "IX_chatmessage_type_allianceid_id",
                table: "chatmessage",
                columns: new[] { "type", "allianceid", "id" });

            migrationBuilder.CreateIndex(
                name: "IX_chatmessage_type_clanid_id",
                table: "chatmessage",
                columns: new[] { "type", "clanid", "id" });

            // Covers the sender's side of a player's messages; the index on toplayerid covers the
            // receiver's. Neither can stand in for the other.
            migrationBuilder.CreateIndex(
                name: "IX_chatmessage_type_fromplayerid_id",
                table: "chatmessage",
                columns: new[] { "type", "fromplayerid", "id" });

            // Gives id order across a whole type, which the longer indexes can't, as they group by
            // clan, alliance or player first.
            migrationBuilder.CreateIndex(
                name: "IX_chatmessage_type_id",
                table: "chatmessage",
                columns: new[] { "type", "id" });

            migrationBuilder.CreateIndex(
                name: "IX_chatmessage_type_toplayerid_id",
                table: "chatmessage",
                columns: new[] { "type", "toplayerid", "id" });
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "chatmessage");

            // Dropping chatmessage removes its own indexes, but this one belongs to player and has
            // to be dropped by name.
            migrationBuilder.DropIndex(
                name: "IX_player_premiumuntil",
                table: "player");
        }
    }
}
