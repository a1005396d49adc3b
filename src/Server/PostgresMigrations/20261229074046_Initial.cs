/*
 * Creates the first PostgreSQL schema: clans, identities, players and the tables that hang off a
 * player. Up makes parents before children, because a foreign key needs its target table, and Down
 * drops the children first. Most per-player tables have playerid as the key or its first column,
 * which limits the rows a player can have and also serves the cascade when a player is deleted.
 * Table and column names are lower case, so the unquoted names in the check constraint and index
 * filters match them, since PostgreSQL folds unquoted names to lower case.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;
using Npgsql.EntityFrameworkCore.PostgreSQL.Metadata;

#nullable disable

namespace Morwick.Server.PostgresMigrations
{
    /// <inheritdoc />
    internal partial class Initial : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // The identity strategy numbers a row when no id is given but still accepts an
            // explicit one. An explicit id doesn't advance the sequence, so a number generated
            // later can collide with it. For timestamp with time zone, Npgsql accepts only UTC
            // DateTime values unless its legacy behaviour is switched on.
            migrationBuilder.CreateTable(
                name: "clan",
                columns: table => new
                {
                    id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    name = table.Column<string>(type: "text", nullable: false),
                    shortname = table.Column<string>(type: "text", nullable: false),
                    description = table.Column<string>(type: "text", nullable: false),
                    message = table.Column<string>(type: "text", nullable: false),
                    colorid = table.Column<int>(type: "integer", nullable: false),
                    level = table.Column<int>(type: "integer", nullable: false),
                    isopen = table.Column<bool>(type: "boolean", nullable: false),
                    pretenderminstage = table.Column<int>(type: "integer", nullable: false),
                    createdat = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_clan", x => x.id);
                });

            // The id is text with no generated value, so whatever adds an identity must supply it.
            // The unique index is on namekey, so that column, not name, decides whether two names
            // clash.
            migrationBuilder.CreateTable(
                name: "identity",
                columns: table => new
                {
                    id = table.Column<string>(type: "text", nullable: false),
                    name = table.Column<string>(type: "text", nullable: false),
                    namekey = table.Column<string>(type: "text", nullable: false),
                    passwordhash = table.Column<string>(type: "text", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_identity", x => x.id);
                });

            // Both name columns and identityid may be null, so a player can exist without a name
            // or an identity. premiumuntil may not, so a player without premium needs a date there
            // too.
            migrationBuilder.CreateTable(
                name: "player",
                columns: table => new
                {
                    id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    createdat = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    chosenname = table.Column<string>(type: "text", nullable: true),
                    namekey = table.Column<string>(type: "text", nullable: true),
                    identityid = table.Column<string>(type: "text", nullable: true),
                    platform = table.Column<string>(type: "text", nullable: false),
                    highstage = table.Column<int>(type: "integer", nullable: false),
                    run = table.Column<int>(type: "integer", nullable: false),
                    premiumuntil = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    blocksprivatemessages = table.Column<bool>(type: "boolean", nullable: false),
                    ischatbanned = table.Column<bool>(type: "boolean", nullable: false),
                    isblocked = table.Column<bool>(type: "boolean", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_player", x => x.id);
                    // No onDelete is given, so the default of no action applies: deleting an
                    // identity fails while a player still refers to it. The player must be
                    // deleted, or its identityid cleared, first.
                    table.ForeignKey(
                        name: "FK_player_identity_identityid",
                        column: x => x.identityid,
                        principalTable: "identity",
                        principalColumn: "id");
                });

            migrationBuilder.CreateTable(
                name: "ticket",
                columns: table => new
                {
                    hash = table.Column<byte[]>(type: "bytea", nullable: false),
                    identityid = table.Column<string>(type: "text", nullable: false)
                },
                constraints: table =>
                {
                    // The hash itself is the key, so a ticket is found by its bytes, and the same
                    // hash can't be stored twice, even for different identities.
                    table.PrimaryKey("PK_ticket", x => x.hash);
                    // Tickets go with their identity only if that delete gets through: when a
                    // player still refers to the identity, the whole statement fails and the
                    // tickets stay.
                    table.ForeignKey(
                        name: "FK_ticket_identity_identityid",
                        column: x => x.identityid,
                        principalTable: "identity",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // offertakenon is a calendar date without time or zone, so whatever writes it decides
            // where a day begins, while the other times here are exact moments. No column may be
            // null, so a customer without a subscription still needs a subscriptionend.
            migrationBuilder.CreateTable(
                name: "customer",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    subscriptionend = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    hasstarterpack = table.Column<bool>(type: "boolean", nullable: false),
                    offertakenon = table.Column<DateOnly>(type: "date", nullable: false),
                    killsrun = table.Column<int>(type: "integer", nullable: false),
                    kills = table.Column<int>(type: "integer", nullable: false),
                    videossince = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    videos = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_customer", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_customer_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Logins and activity each keep a count and a last time in the player's one row, so a
            // new claim overwrites the earlier time and no history remains.
            migrationBuilder.CreateTable(
                name: "dailyclaims",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    logincount = table.Column<int>(type: "integer", nullable: false),
                    lastloginat = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    activitycount = table.Column<int>(type: "integer", nullable: false),
                    lastactivityat = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_dailyclaims", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_dailyclaims_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // replacesid may be null and has no foreign key, so the database doesn't check that it
            // names an existing quest.
            migrationBuilder.CreateTable(
                name: "dealtquest",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    id = table.Column<int>(type: "integer", nullable: false),
                    day = table.Column<DateOnly>(type: "date", nullable: false),
                    type = table.Column<int>(type: "integer", nullable: false),
                    target = table.Column<double>(type: "double precision", nullable: false),
                    rewardtype = table.Column<int>(type: "integer", nullable: false),
                    normalreward = table.Column<int>(type: "integer", nullable: false),
                    premiumreward = table.Column<int>(type: "integer", nullable: false),
                    replacesid = table.Column<int>(type: "integer", nullable: true),
                    value = table.Column<double>(type: "double precision", nullable: false),
                    isrewarded = table.Column<bool>(type: "boolean", nullable: false)
                },
                constraints: table =>
                {
                    // The id is unique only within a player and isn't generated by the database:
                    // players 4 and 9 may both have quest 1, stored as (4, 1) and (9, 1).
                    table.PrimaryKey("PK_dealtquest", x => new { x.playerid, x.id });
                    table.ForeignKey(
                        name: "FK_dealtquest_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // There is room for one wait per player, so starting another means updating the row.
            // An insert fails while the old row exists, even if its time has passed.
            migrationBuilder.CreateTable(
                name: "dungeonwait",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    until = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_dungeonwait", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_dungeonwait_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "holding",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    kind = table.Column<int>(type: "integer", nullable: false),
                    itemid = table.Column<int>(type: "integer", nullable: false),
                    amount = table.Column<long>(type: "bigint", nullable: false)
                },
                constraints: table =>
                {
                    // One balance per player, kind and item: (4, 1, 20) and (4, 2, 20) are
                    // separate rows, so an itemid has meaning only together with its kind.
                    table.PrimaryKey("PK_holding", x => new { x.playerid, x.kind, x.itemid });
                    // Stops a balance from going below zero whatever the calling code does: with
                    // amount 5, an update that takes 8 would give -3, so PostgreSQL rejects the
                    // statement and 5 stays.
                    table.CheckConstraint("CK_Holding_NotNegative", "Amount >= 0");
                    table.ForeignKey(
                        name: "FK_holding_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "invitation",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    inviterid = table.Column<int>(type: "integer", nullable: false),
                    ispaid = table.Column<bool>(type: "boolean", nullable: false)
                },
                constraints: table =>
                {
                    // A player can be recorded as invited once, by one inviter, while the same
                    // inviterid may repeat across rows.
                    table.PrimaryKey("PK_invitation", x => x.playerid);
                    // Only playerid is tied to player. inviterid has no foreign key, so the row
                    // stays when the inviter is deleted, and its number then matches no player.
                    table.ForeignKey(
                        name: "FK_invitation_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "lastscrollrequest",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    fingerprint = table.Column<byte[]>(type: "bytea", nullable: false)
                },
                constraints: table =>
                {
                    // Just one fingerprint per player fits, so storing a new one replaces the old,
                    // and a request before the last can't be recognised from this table.
                    table.PrimaryKey("PK_lastscrollrequest", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_lastscrollrequest_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "lastvisit",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    at = table.Column<DateTime>(type: "timestamp with time zone", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_lastvisit", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_lastvisit_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "membership",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    clanid = table.Column<int>(type: "integer", nullable: false),
                    role = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // playerid alone is the key, so a player belongs to one clan at most, and
                    // joining another means changing this row or deleting it first.
                    table.PrimaryKey("PK_membership", x => x.playerid);
                    // Either parent takes the row with it: deleting a clan leaves its players
                    // without a membership, and deleting a player leaves the clan in place, even
                    // with no owner row.
                    table.ForeignKey(
                        name: "FK_membership_clan_clanid",
                        column: x => x.clanid,
                        principalTable: "clan",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                    table.ForeignKey(
                        name: "FK_membership_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "paidboss",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    stage = table.Column<int>(type: "integer", nullable: false),
                    run = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // run is outside the key, so a stage has one row however many runs there are:
                    // once (4, 100) is stored with run 1, recording run 2 must update that row,
                    // since another insert would fail.
                    table.PrimaryKey("PK_paidboss", x => new { x.playerid, x.stage });
                    table.ForeignKey(
                        name: "FK_paidboss_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "paidlesson",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    step = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // Stores a single step per player, not one row per lesson, so a new step
                    // overwrites the one before.
                    table.PrimaryKey("PK_paidlesson", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_paidlesson_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "queuedgift",
                columns: table => new
                {
                    id = table.Column<int>(type: "integer", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    type = table.Column<int>(type: "integer", nullable: false),
                    currency = table.Column<int>(type: "integer", nullable: false),
                    amount = table.Column<long>(type: "bigint", nullable: false)
                },
                constraints: table =>
                {
                    // Gifts have their own generated id, so a player can have several waiting,
                    // even identical ones, and each can be removed alone.
                    table.PrimaryKey("PK_queuedgift", x => x.id);
                    table.ForeignKey(
                        name: "FK_queuedgift_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "revival",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    deaduntil = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    price = table.Column<long>(type: "bigint", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_revival", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_revival_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            migrationBuilder.CreateTable(
                name: "robotcrystals",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    run = table.Column<int>(type: "integer", nullable: false),
                    given = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    // run sits beside given and not in the key, so the row describes one run at a
                    // time. Moving to a new run has to overwrite both, or the old count would
                    // appear under the new run.
                    table.PrimaryKey("PK_robotcrystals", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_robotcrystals_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // json is plain text, not jsonb, so PostgreSQL keeps it exactly as written and doesn't
            // check that it parses. Broken JSON shows up only when something reads it.
            migrationBuilder.CreateTable(
                name: "savedgame",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    json = table.Column<string>(type: "text", nullable: false),
                    istravelled = table.Column<bool>(type: "boolean", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_savedgame", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_savedgame_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // playerid isn't unique here, so a player can have several sessions at a time, each
            // with its own counters. Those columns have no default, so a new session must set
            // them. usedcounters is raw bytes, and the schema checks neither its length nor its
            // layout.
            migrationBuilder.CreateTable(
                name: "session",
                columns: table => new
                {
                    id = table.Column<long>(type: "bigint", nullable: false)
                        .Annotation("Npgsql:ValueGenerationStrategy", NpgsqlValueGenerationStrategy.IdentityByDefaultColumn),
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    keyhash = table.Column<byte[]>(type: "bytea", nullable: false),
                    highestcounter = table.Column<long>(type: "bigint", nullable: false),
                    usedcounters = table.Column<byte[]>(type: "bytea", nullable: false),
                    lastsavecounter = table.Column<long>(type: "bigint", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_session", x => x.id);
                    table.ForeignKey(
                        name: "FK_session_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Nothing in the schema resets count when a day passes. lastat, stored beside it, is
            // what tells how old the count is.
            migrationBuilder.CreateTable(
                name: "travelday",
                columns: table => new
                {
                    playerid = table.Column<int>(type: "integer", nullable: false),
                    lastat = table.Column<DateTime>(type: "timestamp with time zone", nullable: false),
                    count = table.Column<int>(type: "integer", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_travelday", x => x.playerid);
                    table.ForeignKey(
                        name: "FK_travelday_player_playerid",
                        column: x => x.playerid,
                        principalTable: "player",
                        principalColumn: "id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Settles a race between two inserts: if both callers first saw the namekey as free,
            // the second insert still fails here.
            migrationBuilder.CreateIndex(
                name: "IX_identity_namekey",
                table: "identity",
                column: "namekey",
                unique: true);

            // The filter makes this a partial index: a clan has at most one row with role 1, while
            // roles other than 1 and 2 can repeat freely. If clan 7 has a role 1 row, another (7,
            // 1) fails but (8, 1) fits.
            migrationBuilder.CreateIndex(
                name: "IX_Membership_OneCoOwner",
                table: "membership",
                columns: new[] { "clanid", "role" },
                unique: true,
                filter: "Role = 1");

            // Keeps the same rule for role 2. The index is checked as rows are written, not at
            // commit, so a handover must first move the old holder off role 2 and then raise the
            // new one. The other order fails even inside a transaction.
            migrationBuilder.CreateIndex(
                name: "IX_Membership_OneOwner",
                table: "membership",
                columns: new[] { "clanid", "role" },
                unique: true,
                filter: "Role = 2");

            // The partial indexes hold just the rows with role 1 or 2, so listing a clan's full
            // membership, or cascading from clan, needs this one.
            migrationBuilder.CreateIndex(
                name: "IX_membership_clanid",
                table: "membership",
                column: "clanid");

            // An identity has one player at most. PostgreSQL treats nulls as distinct in a unique
            // index, so any number of players may have no identity.
            migrationBuilder.CreateIndex(
                name: "IX_player_identityid",
                table: "player",
                column: "identityid",
                unique: true);

            // Players without a namekey don't clash, again because nulls are distinct. Player and
            // identity keys are checked apart, so the same key may appear once in each table.
            migrationBuilder.CreateIndex(
                name: "IX_player_namekey",
                table: "player",
                column: "namekey",
                unique: true);

            // PostgreSQL doesn't index foreign key columns by itself, and the key here is id, so
            // finding a player's gifts needs this index.
            migrationBuilder.CreateIndex(
                name: "IX_queuedgift_playerid",
                table: "queuedgift",
                column: "playerid");

            // A session can be looked up by keyhash alone, and uniqueness makes that give one row
            // at most.
            migrationBuilder.CreateIndex(
                name: "IX_session_keyhash",
                table: "session",
                column: "keyhash",
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_session_playerid",
                table: "session",
                column: "playerid");

            // The primary key is the hash, so finding an identity's tickets, or cascading to them,
            // would scan the table without this.
            migrationBuilder.CreateIndex(
                name: "IX_ticket_identityid",
                table: "ticket",
                column: "identityid");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Child tables go first, because PostgreSQL refuses to drop a table that a foreign key
            // still points at. Their order among themselves is free.
            migrationBuilder.DropTable(
                name: "customer");

            migrationBuilder.DropTable(
                name: "dailyclaims");

            migrationBuilder.DropTable(
                name: "dealtquest");

            migrationBuilder.DropTable(
                name: "dungeonwait");

            migrationBuilder.DropTable(
                name: "holding");

            migrationBuilder.DropTable(
                name: "invitation");

            migrationBuilder.DropTable(
                name: "lastscrollrequest");

            migrationBuilder.DropTable(
                name: "lastvisit");

            migrationBuilder.DropTable(
                name: "membership");

            migrationBuilder.DropTable(
                name: "paidboss");

            migrationBuilder.DropTable(
                name: "paidlesson");

            migrationBuilder.DropTable(
                name: "queuedgift");

            migrationBuilder.DropTable(
                name: "revival");

            migrationBuilder.DropTable(
                name: "robotcrystals");

            migrationBuilder.DropTable(
                name: "savedgame");

            migrationBuilder.DropTable(
                name: "session");

            migrationBuilder.DropTable(
                name: "ticket");

            migrationBuilder.DropTable(
                name: "travelday");

            // membership, the one table that refers to clan, is already gone.
            migrationBuilder.DropTable(
                name: "clan");

            migrationBuilder.DropTable(
                name: "player");

            // Must come after both ticket and player, since each has a foreign key to identity.
            migrationBuilder.DropTable(
                name: "identity");
        }
    }
}
