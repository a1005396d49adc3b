/*
 * Creates the server's first database schema, and removes it again in Down. Identity comes first,
 * then Player, which may point to an identity, and then the tables that hang on one of these two.
 * Tables with a PlayerId lose their rows with the player, through a cascade. The indexes follow
 * once their tables exist. Entity Framework records a migration by its id when it has run, so an
 * edit here doesn't reach a database that already has it: a change of schema belongs in a new
 * migration.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Morwick.Server.Migrations
{
    /// <inheritdoc />
    internal partial class Initial : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Goes first, because Player and Ticket have foreign keys to it. Name and NameKey are
            // separate columns, and only NameKey is held unique, by an index further down.
            migrationBuilder.CreateTable(
                name: "Identity",
                columns: table => new
                {
                    Id = table.Column<string>(type: "TEXT", nullable: false),
                    Name = table.Column<string>(type: "TEXT", nullable: false),
                    NameKey = table.Column<string>(type: "TEXT", nullable: false),
                    PasswordHash = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // The key is text with no generated value, so the code that adds an identity
                    // must supply the id.
                    table.PrimaryKey("PK_Identity", x => x.Id);
                });

            // Types are named as SQLite stores them: a bool is an INTEGER of 0 or 1, and a
            // DateTime is TEXT with the year first, so that text order is time order. ChosenName,
            // NameKey and IdentityId may be null, so a player can exist without a name or a linked
            // account.
            migrationBuilder.CreateTable(
                name: "Player",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    CreatedAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    ChosenName = table.Column<string>(type: "TEXT", nullable: true),
                    NameKey = table.Column<string>(type: "TEXT", nullable: true),
                    IdentityId = table.Column<string>(type: "TEXT", nullable: true),
                    Platform = table.Column<string>(type: "TEXT", nullable: false),
                    HighStage = table.Column<int>(type: "INTEGER", nullable: false),
                    Run = table.Column<int>(type: "INTEGER", nullable: false),
                    PremiumUntil = table.Column<DateTime>(type: "TEXT", nullable: false),
                    BlocksPrivateMessages = table.Column<bool>(type: "INTEGER", nullable: false),
                    IsChatBanned = table.Column<bool>(type: "INTEGER", nullable: false),
                    IsBlocked = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // Autoincrement keeps SQLite from giving a deleted player's id to a new one.
                    // This matters where an id is kept without a foreign key, as in
                    // Invitation.InviterId.
                    table.PrimaryKey("PK_Player", x => x.Id);
                    // No delete action is given, so the default applies: an identity can't be
                    // deleted while a player still points to it. Unlink or delete the player
                    // first.
                    table.ForeignKey(
                        name: "FK_Player_Identity_IdentityId",
                        column: x => x.IdentityId,
                        principalTable: "Identity",
                        principalColumn: "Id");
                });

            // Holds the hash of a ticket and no column for the ticket itself, so a lookup has to
            // hash what it is given and search by that.
            migrationBuilder.CreateTable(
                name: "Ticket",
                columns: table => new
                {
                    Hash = table.Column<byte[]>(type: "BLOB", nullable: false),
                    IdentityId = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // The hash is the key, so a lookup by hash needs no further index, and the
                    // same hash can't be stored twice.
                    table.PrimaryKey("PK_Ticket", x => x.Hash);
                    // Tickets go with their identity. The link is to Identity and not to Player,
                    // so deleting a player alone leaves them in place.
                    table.ForeignKey(
                        name: "FK_Ticket_Identity_IdentityId",
                        column: x => x.IdentityId,
                        principalTable: "Identity",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // One row per player. Each column is required and has no default in the database, so
            // an insert must give them all a value, the dates included.
            migrationBuilder.CreateTable(
                name: "Customer",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    SubscriptionEnd = table.Column<DateTime>(type: "TEXT", nullable: false),
                    HasStarterPack = table.Column<bool>(type: "INTEGER", nullable: false),
                    OfferTakenOn = table.Column<DateOnly>(type: "TEXT", nullable: false),
                    KillsRun = table.Column<int>(type: "INTEGER", nullable: false),
                    Kills = table.Column<int>(type: "INTEGER", nullable: false),
                    VideosSince = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Videos = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // The player's id is the whole key, so a second row for the same player fails.
                    // The same pattern returns in the other tables that keep one state per player.
                    table.PrimaryKey("PK_Customer", x => x.PlayerId);
                    // The id must belong to an existing player, and the row disappears with that
                    // player.
                    table.ForeignKey(
                        name: "FK_Customer_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Logins and activities each have a count and a time of their own, so one pair can
            // move on without touching the other.
            migrationBuilder.CreateTable(
                name: "DailyClaims",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    LoginCount = table.Column<int>(type: "INTEGER", nullable: false),
                    LastLoginAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    ActivityCount = table.Column<int>(type: "INTEGER", nullable: false),
                    LastActivityAt = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_DailyClaims", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_DailyClaims_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // A player can have many quests here. ReplacesId is the only column that may be null,
            // and it has no foreign key, so the database doesn't check that the quest it names
            // exists. Target and Value are both REAL, so they compare without conversion.
            migrationBuilder.CreateTable(
                name: "DealtQuest",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Id = table.Column<int>(type: "INTEGER", nullable: false),
                    Day = table.Column<DateOnly>(type: "TEXT", nullable: false),
                    Type = table.Column<int>(type: "INTEGER", nullable: false),
                    Target = table.Column<double>(type: "REAL", nullable: false),
                    RewardType = table.Column<int>(type: "INTEGER", nullable: false),
                    NormalReward = table.Column<int>(type: "INTEGER", nullable: false),
                    PremiumReward = table.Column<int>(type: "INTEGER", nullable: false),
                    ReplacesId = table.Column<int>(type: "INTEGER", nullable: true),
                    Value = table.Column<double>(type: "REAL", nullable: false),
                    IsRewarded = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // An Id need be unique only within one player: (7, 1) and (8, 1) can both
                    // exist. PlayerId leads the key, which therefore also serves searches by
                    // player, and no separate index is made for it.
                    table.PrimaryKey("PK_DealtQuest", x => new { x.PlayerId, x.Id });
                    table.ForeignKey(
                        name: "FK_DealtQuest_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Holds a single time per player, so a new wait has to overwrite the old one.
            migrationBuilder.CreateTable(
                name: "DungeonWait",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Until = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_DungeonWait", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_DungeonWait_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // One row per figure in a player's ledger. Kind stores the number of an ItemKind, so
            // renumbering that enum would change what existing rows mean. Amount is a 64-bit
            // integer, as crystals and fragments may go up to long.MaxValue.
            migrationBuilder.CreateTable(
                name: "Holding",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Kind = table.Column<int>(type: "INTEGER", nullable: false),
                    ItemId = table.Column<int>(type: "INTEGER", nullable: false),
                    Amount = table.Column<long>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // Player 7's skin 12 has the key (7, 3, 12), since Skin is 3. Ledger takes a
                    // missing row as zero, or as 1 for a skin of set 0, so rows are needed only
                    // for figures that were changed.
                    table.PrimaryKey("PK_Holding", x => new { x.PlayerId, x.Kind, x.ItemId });
                    // Backs up the checks in Ledger: a write that would leave a negative amount
                    // fails in the database. The name and the rule match those in Holding's table
                    // configuration, and must change together with them.
                    table.CheckConstraint("CK_Holding_NotNegative", "Amount >= 0");
                    table.ForeignKey(
                        name: "FK_Holding_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // InviterId has neither a foreign key nor an index. SetInviteCode checks that the
            // inviter exists before it adds a row, and deleting an inviter later leaves the row
            // standing.
            migrationBuilder.CreateTable(
                name: "Invitation",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    InviterId = table.Column<int>(type: "INTEGER", nullable: false),
                    IsPaid = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // PlayerId is the invitee, so the database itself rules out a second inviter
                    // for the same player.
                    table.PrimaryKey("PK_Invitation", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_Invitation_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Keeps one fingerprint per player, so only the latest can be compared: storing
            // another means overwriting it.
            migrationBuilder.CreateTable(
                name: "LastScrollRequest",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Fingerprint = table.Column<byte[]>(type: "BLOB", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_LastScrollRequest", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_LastScrollRequest_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // One time per player and no history of visits.
            migrationBuilder.CreateTable(
                name: "LastVisit",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_LastVisit", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_LastVisit_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Run is an ordinary column here, so the row tells for which run the stage was last
            // recorded.
            migrationBuilder.CreateTable(
                name: "PaidBoss",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Stage = table.Column<int>(type: "INTEGER", nullable: false),
                    Run = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // One row per player and stage, whatever the run: stage 10 in run 2 can't be
                    // added beside stage 10 in run 1, but has to update its Run.
                    table.PrimaryKey("PK_PaidBoss", x => new { x.PlayerId, x.Stage });
                    table.ForeignKey(
                        name: "FK_PaidBoss_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Step is a single number per player, and not a row for each step, so progress means
            // raising it in place.
            migrationBuilder.CreateTable(
                name: "PaidLesson",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Step = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_PaidLesson", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_PaidLesson_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // A queue needs several rows per player, so a gift has an id of its own and PlayerId
            // is not unique.
            migrationBuilder.CreateTable(
                name: "QueuedGift",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Type = table.Column<int>(type: "INTEGER", nullable: false),
                    Currency = table.Column<int>(type: "INTEGER", nullable: false),
                    Amount = table.Column<long>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // The generated id tells equal gifts apart: someone who invited three friends
                    // can have three rows with the same type, currency and amount.
                    table.PrimaryKey("PK_QueuedGift", x => x.Id);
                    table.ForeignKey(
                        name: "FK_QueuedGift_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // One row per player. Price is 64 bits wide, like the amounts in Holding.
            migrationBuilder.CreateTable(
                name: "Revival",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    DeadUntil = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Price = table.Column<long>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Revival", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_Revival_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Given is stored beside the Run it belongs to.
            migrationBuilder.CreateTable(
                name: "RobotCrystals",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Run = table.Column<int>(type: "INTEGER", nullable: false),
                    Given = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // Run is not part of the key, so only one run's figure is kept: a new run has
                    // to replace both Run and Given.
                    table.PrimaryKey("PK_RobotCrystals", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_RobotCrystals_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // The save is one JSON text, so the database can't check what is inside it, and a
            // change to its shape needs no new column here.
            migrationBuilder.CreateTable(
                name: "SavedGame",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Json = table.Column<string>(type: "TEXT", nullable: false),
                    IsTravelled = table.Column<bool>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // One save per player: a new one replaces the old.
                    table.PrimaryKey("PK_SavedGame", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_SavedGame_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Has an id of its own, since a player may have several sessions at once. The key is
            // stored only as a hash, and the counters are 64 bits wide.
            migrationBuilder.CreateTable(
                name: "Session",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    KeyHash = table.Column<byte[]>(type: "BLOB", nullable: false),
                    HighestCounter = table.Column<long>(type: "INTEGER", nullable: false),
                    UsedCounters = table.Column<byte[]>(type: "BLOB", nullable: false),
                    LastSaveCounter = table.Column<long>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Session", x => x.Id);
                    table.ForeignKey(
                        name: "FK_Session_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Count goes with the time in LastAt. With one row per player there is no record of
            // earlier days, so starting a new day means resetting Count.
            migrationBuilder.CreateTable(
                name: "TravelDay",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    LastAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Count = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_TravelDay", x => x.PlayerId);
                    table.ForeignKey(
                        name: "FK_TravelDay_Player_PlayerId",
                        column: x => x.PlayerId,
                        principalTable: "Player",
                        principalColumn: "Id",
                        onDelete: ReferentialAction.Cascade);
                });

            // Two identities can't share a NameKey, even when two requests try to register it at
            // the same moment: the second insert fails.
            migrationBuilder.CreateIndex(
                name: "IX_Identity_NameKey",
                table: "Identity",
                column: "NameKey",
                unique: true);

            // At most one player per identity. Null values don't clash in a unique index, so any
            // number of players may stay unlinked.
            migrationBuilder.CreateIndex(
                name: "IX_Player_IdentityId",
                table: "Player",
                column: "IdentityId",
                unique: true);

            // Nulls don't clash here either, so players without a name can coexist, while a
            // NameKey in use can't be taken twice.
            migrationBuilder.CreateIndex(
                name: "IX_Player_NameKey",
                table: "Player",
                column: "NameKey",
                unique: true);

            // Finds a player's gifts without a scan of the table, and serves the cascade when a
            // player is deleted. It isn't unique, as gifts may pile up.
            migrationBuilder.CreateIndex(
                name: "IX_QueuedGift_PlayerId",
                table: "QueuedGift",
                column: "PlayerId");

            // Lets a session be found by the hash of its key, and keeps one hash from leading to
            // two sessions.
            migrationBuilder.CreateIndex(
                name: "IX_Session_KeyHash",
                table: "Session",
                column: "KeyHash",
                unique: true);

            // Not unique, so that one player can have several sessions. It serves the foreign key,
            // which the primary key on Id can't.
            migrationBuilder.CreateIndex(
                name: "IX_Session_PlayerId",
                table: "Session",
                column: "PlayerId");

            // Not unique, so one identity can hold several tickets, for example one for each
            // sign-in.
            migrationBuilder.CreateIndex(
                name: "IX_Ticket_IdentityId",
                table: "Ticket",
                column: "IdentityId");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Tables that point to others go before those they point to. Among the ones ahead of
            // Player the order is free, since none refers to another. Their indexes vanish with
            // them, and so does all the data.
            migrationBuilder.DropTable(
                name: "Customer");

            migrationBuilder.DropTable(
                name: "DailyClaims");

            migrationBuilder.DropTable(
                name: "DealtQuest");

            migrationBuilder.DropTable(
                name: "DungeonWait");

            migrationBuilder.DropTable(
                name: "Holding");

            migrationBuilder.DropTable(
                name: "Invitation");

            migrationBuilder.DropTable(
                name: "LastScrollRequest");

            migrationBuilder.DropTable(
                name: "LastVisit");

            migrationBuilder.DropTable(
                name: "PaidBoss");

            migrationBuilder.DropTable(
                name: "PaidLesson");

            migrationBuilder.DropTable(
                name: "QueuedGift");

            migrationBuilder.DropTable(
                name: "Revival");

            migrationBuilder.DropTable(
                name: "RobotCrystals");

            migrationBuilder.DropTable(
                name: "SavedGame");

            migrationBuilder.DropTable(
                name: "Session");

            migrationBuilder.DropTable(
                name: "Ticket");

            migrationBuilder.DropTable(
                name: "TravelDay");

            // Can go only now that the tables with a PlayerId are gone, and must go before
            // Identity, to which it refers itself.
            migrationBuilder.DropTable(
                name: "Player");

            // Last, since both Ticket and Player had foreign keys to it.
            migrationBuilder.DropTable(
                name: "Identity");
        }
    }
}
