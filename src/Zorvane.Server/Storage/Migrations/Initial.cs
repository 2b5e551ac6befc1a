/*
 * Builds the base SQLite schema: players, their matches, missions and treasures, invoices and a
 * ledger, and the records behind phone checks and provider grants. Up creates the tables first and
 * the indexes after them, since an index needs its table. No table declares a foreign key, so
 * columns such as PlayerId are links by value only: the database neither checks them nor deletes
 * dependent rows along with a player. PhoneLocks and PhoneFailures add columns to PhoneChecks, so
 * this migration has to run before them.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Zorvane.Server.Storage.Migrations
{
    /// <inheritdoc />
    public partial class Initial : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Total is a long while the other columns are ints, yet all are INTEGER in SQLite,
            // which stores up to 64 bits. The .NET type therefore sets the range that can be read
            // back.
            migrationBuilder.CreateTable(
                name: "Impressions",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    CampaignId = table.Column<int>(type: "INTEGER", nullable: false),
                    Total = table.Column<long>(type: "INTEGER", nullable: false),
                    LatestReport = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // One row per player and campaign: player 7 may have rows for campaigns 1 and
                    // 2, but a second row for 7 and 1 is refused, so later reports must update the
                    // first. The key also serves searches by PlayerId alone, not by CampaignId
                    // alone.
                    table.PrimaryKey("PK_Impressions", x => new { x.PlayerId, x.CampaignId });
                });

            // SecretHash, not the secret, is stored, so finding an invoice by its secret means
            // hashing it first. Taka is a whole number, which leaves no room for fractions.
            // GoodsIds and GoodsAmounts are separate text columns, and the database cannot check
            // that they agree with each other; change them together.
            migrationBuilder.CreateTable(
                name: "Invoices",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    SecretHash = table.Column<string>(type: "TEXT", nullable: false),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Gateway = table.Column<int>(type: "INTEGER", nullable: false),
                    State = table.Column<int>(type: "INTEGER", nullable: false),
                    ExpiresAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Title = table.Column<string>(type: "TEXT", nullable: false),
                    Taka = table.Column<int>(type: "INTEGER", nullable: false),
                    Reason = table.Column<string>(type: "TEXT", nullable: false),
                    IsOnceOnly = table.Column<bool>(type: "INTEGER", nullable: false),
                    GoodsIds = table.Column<string>(type: "TEXT", nullable: false),
                    GoodsAmounts = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // AUTOINCREMENT never hands out an id again, even after the newest invoice is
                    // deleted, so an id kept elsewhere cannot come to mean a different invoice.
                    // Gaps in the sequence are possible.
                    table.PrimaryKey("PK_Invoices", x => x.Id);
                });

            // Each row records one amount of one item for one player. Players holds its own Coins
            // and Gems, and no trigger ties those to the ledger, so code that changes a balance
            // must also write the matching row.
            migrationBuilder.CreateTable(
                name: "Ledger",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Reason = table.Column<string>(type: "TEXT", nullable: false),
                    Item = table.Column<string>(type: "TEXT", nullable: false),
                    Amount = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Ledger", x => x.Id);
                });

            // A row belongs to one player, so a match with several players is stored as several
            // rows. Xp, RankPoints and the rewards are kept with the row, apart from the running
            // totals in Players. Changing a match here does not change those totals.
            migrationBuilder.CreateTable(
                name: "Matches",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    EndedAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Fingerprint = table.Column<string>(type: "TEXT", nullable: false),
                    Mode = table.Column<string>(type: "TEXT", nullable: false),
                    IsWin = table.Column<bool>(type: "INTEGER", nullable: false),
                    OpponentsKilled = table.Column<int>(type: "INTEGER", nullable: false),
                    MonstersKilled = table.Column<int>(type: "INTEGER", nullable: false),
                    WonTreasure = table.Column<bool>(type: "INTEGER", nullable: false),
                    Xp = table.Column<int>(type: "INTEGER", nullable: false),
                    RankPoints = table.Column<int>(type: "INTEGER", nullable: false),
                    WinReward = table.Column<int>(type: "INTEGER", nullable: false),
                    KillReward = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_Matches", x => x.Id);
                });

            // Day is a number and Date a calendar date stored as TEXT, so neither is derived from
            // the other by the database. LatestReport is text here, whereas the column of the same
            // name in Impressions is an integer.
            migrationBuilder.CreateTable(
                name: "MissionDays",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Day = table.Column<int>(type: "INTEGER", nullable: false),
                    Date = table.Column<DateOnly>(type: "TEXT", nullable: false),
                    Counts = table.Column<string>(type: "TEXT", nullable: false),
                    LatestReport = table.Column<string>(type: "TEXT", nullable: false),
                    LatestReportAt = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_MissionDays", x => x.Id);
                });

            // ProvenUntil may be null, so a row can exist before any proof does. The code's
            // expiry, the tries left and the number of requests sit in the same row, and one
            // update can change them together. The database enforces none of these limits:
            // TriesLeft can go below zero unless the calling code stops it.
            migrationBuilder.CreateTable(
                name: "PhoneChecks",
                columns: table => new
                {
                    Number = table.Column<string>(type: "TEXT", nullable: false),
                    CodeHash = table.Column<string>(type: "TEXT", nullable: false),
                    CodeExpiresAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    TriesLeft = table.Column<int>(type: "INTEGER", nullable: false),
                    FirstRequestAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Requests = table.Column<int>(type: "INTEGER", nullable: false),
                    ProvenUntil = table.Column<DateTime>(type: "TEXT", nullable: true)
                },
                constraints: table =>
                {
                    // Keyed by the number, so there is one row for each. A new request for a known
                    // number must overwrite that row, as another insert would fail.
                    table.PrimaryKey("PK_PhoneChecks", x => x.Number);
                });

            // Columns prefixed AllMatches_, TeamMatches_ and Boosts_ are nested objects that EF
            // Core flattens into the player's row, so they load and save with the player and need
            // no join. AllMatches_ and TeamMatches_ hold the same seven counters; a counter added
            // to their shared shape needs a column for each. Phone, TokenHash and GuestDeviceHash
            // may be null, but Name, Email and FacebookId may not, so a player without one of
            // those needs some non-null text.
            migrationBuilder.CreateTable(
                name: "Players",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false),
                    CreatedAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    TokenHash = table.Column<string>(type: "TEXT", nullable: true),
                    IsRegistered = table.Column<bool>(type: "INTEGER", nullable: false),
                    Phone = table.Column<string>(type: "TEXT", nullable: true),
                    GuestDeviceHash = table.Column<string>(type: "TEXT", nullable: true),
                    Name = table.Column<string>(type: "TEXT", nullable: false),
                    Email = table.Column<string>(type: "TEXT", nullable: false),
                    Picture = table.Column<string>(type: "TEXT", nullable: false),
                    FacebookId = table.Column<string>(type: "TEXT", nullable: false),
                    FacebookName = table.Column<string>(type: "TEXT", nullable: false),
                    GmailId = table.Column<string>(type: "TEXT", nullable: false),
                    ReferCode = table.Column<string>(type: "TEXT", nullable: false),
                    ReferredBy = table.Column<int>(type: "INTEGER", nullable: true),
                    ReferredAt = table.Column<DateTime>(type: "TEXT", nullable: true),
                    Coins = table.Column<int>(type: "INTEGER", nullable: false),
                    Gems = table.Column<int>(type: "INTEGER", nullable: false),
                    OwnedItems = table.Column<string>(type: "TEXT", nullable: false),
                    CharacterLevels = table.Column<string>(type: "TEXT", nullable: false),
                    SelectedCharacter = table.Column<int>(type: "INTEGER", nullable: false),
                    SelectedAnimation = table.Column<int>(type: "INTEGER", nullable: false),
                    SelectedParachute = table.Column<int>(type: "INTEGER", nullable: false),
                    SoloWins = table.Column<int>(type: "INTEGER", nullable: false),
                    DuoWins = table.Column<int>(type: "INTEGER", nullable: false),
                    SquadWins = table.Column<int>(type: "INTEGER", nullable: false),
                    CustomWins = table.Column<int>(type: "INTEGER", nullable: false),
                    RankPoints = table.Column<int>(type: "INTEGER", nullable: false),
                    SubscribedFrom = table.Column<DateTime>(type: "TEXT", nullable: true),
                    SubscribedUntil = table.Column<DateTime>(type: "TEXT", nullable: true),
                    LoginStreak = table.Column<int>(type: "INTEGER", nullable: false),
                    LatestVisit = table.Column<DateTime>(type: "TEXT", nullable: false),
                    PreviousVisit = table.Column<DateTime>(type: "TEXT", nullable: true),
                    AllMatches_Battles = table.Column<int>(type: "INTEGER", nullable: false),
                    AllMatches_Coins = table.Column<int>(type: "INTEGER", nullable: false),
                    AllMatches_Monsters = table.Column<int>(type: "INTEGER", nullable: false),
                    AllMatches_Opponents = table.Column<int>(type: "INTEGER", nullable: false),
                    AllMatches_Treasures = table.Column<int>(type: "INTEGER", nullable: false),
                    AllMatches_Wins = table.Column<int>(type: "INTEGER", nullable: false),
                    AllMatches_Xp = table.Column<int>(type: "INTEGER", nullable: false),
                    Boosts_Counts = table.Column<string>(type: "TEXT", nullable: false),
                    TeamMatches_Battles = table.Column<int>(type: "INTEGER", nullable: false),
                    TeamMatches_Coins = table.Column<int>(type: "INTEGER", nullable: false),
                    TeamMatches_Monsters = table.Column<int>(type: "INTEGER", nullable: false),
                    TeamMatches_Opponents = table.Column<int>(type: "INTEGER", nullable: false),
                    TeamMatches_Treasures = table.Column<int>(type: "INTEGER", nullable: false),
                    TeamMatches_Wins = table.Column<int>(type: "INTEGER", nullable: false),
                    TeamMatches_Xp = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // Id has no autoincrement annotation, unlike that of Invoices or Matches, so
                    // EF Core expects the inserting code to provide it. The key refuses an id
                    // already in use, but does not keep the id of a deleted player from being used
                    // again.
                    table.PrimaryKey("PK_Players", x => x.Id);
                });

            // Holds the user's details along with the client, redirect address and code challenge,
            // so an exchange can be checked against a single row. IsExchanged marks use without
            // deleting the row, which leaves a repeated exchange detectable until the row is
            // removed.
            migrationBuilder.CreateTable(
                name: "ProviderGrants",
                columns: table => new
                {
                    Id = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Provider = table.Column<string>(type: "TEXT", nullable: false),
                    SecretHash = table.Column<string>(type: "TEXT", nullable: false),
                    IsExchanged = table.Column<bool>(type: "INTEGER", nullable: false),
                    ExpiresAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    ClientId = table.Column<string>(type: "TEXT", nullable: false),
                    RedirectUri = table.Column<string>(type: "TEXT", nullable: false),
                    CodeChallenge = table.Column<string>(type: "TEXT", nullable: false),
                    UserId = table.Column<string>(type: "TEXT", nullable: false),
                    Name = table.Column<string>(type: "TEXT", nullable: false),
                    Email = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_ProviderGrants", x => x.Id);
                });

            // TreasureId may be null, so a row can record that a player has no treasure on offer,
            // which differs from having no row at all.
            migrationBuilder.CreateTable(
                name: "TreasureOffers",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    TreasureId = table.Column<int>(type: "INTEGER", nullable: true)
                },
                constraints: table =>
                {
                    // PlayerId is the whole key, so a player has one offer at a time and a new one
                    // replaces the old by update.
                    table.PrimaryKey("PK_TreasureOffers", x => x.PlayerId);
                });

            // RequestedAt is null until a time is stored there, while WonAt is required from the
            // start. Phone is the row's own copy, so a later change to the player's phone does not
            // alter it.
            migrationBuilder.CreateTable(
                name: "WonTreasures",
                columns: table => new
                {
                    Serial = table.Column<int>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    TreasureId = table.Column<int>(type: "INTEGER", nullable: false),
                    CampaignId = table.Column<int>(type: "INTEGER", nullable: false),
                    WonAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    RequestedAt = table.Column<DateTime>(type: "TEXT", nullable: true),
                    Phone = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // Serial doubles as the key and is never reused: if 12 was the highest and its
                    // row is deleted, the next is still 13.
                    table.PrimaryKey("PK_WonTreasures", x => x.Serial);
                });

            // A search by hash finds one invoice at most, and an insert that repeats a hash fails
            // instead of making the match ambiguous.
            migrationBuilder.CreateIndex(
                name: "IX_Invoices_SecretHash",
                table: "Invoices",
                column: "SecretHash",
                unique: true);

            // Finds a player's entries, or those with a given reason. It is not unique, so the
            // same reason can appear many times for one player, and code that grants something
            // once must check for itself.
            migrationBuilder.CreateIndex(
                name: "IX_Ledger_PlayerId_Reason",
                table: "Ledger",
                columns: new[] { "PlayerId", "Reason" });

            // Needed beside the next index, which starts with PlayerId and so cannot serve a
            // search over all players by time alone.
            migrationBuilder.CreateIndex(
                name: "IX_Matches_EndedAt",
                table: "Matches",
                column: "EndedAt");

            // Keeps each player's matches in time order. Stored times are TEXT with the year
            // first, so text order is also time order as long as all are written in the same
            // format and time zone.
            migrationBuilder.CreateIndex(
                name: "IX_Matches_PlayerId_EndedAt",
                table: "Matches",
                columns: new[] { "PlayerId", "EndedAt" });

            migrationBuilder.CreateIndex(
                name: "IX_MissionDays_PlayerId",
                table: "MissionDays",
                column: "PlayerId");

            // SQLite treats nulls as distinct in a unique index, so any number of players may have
            // no device hash, while two players cannot share one.
            migrationBuilder.CreateIndex(
                name: "IX_Players_GuestDeviceHash",
                table: "Players",
                column: "GuestDeviceHash",
                unique: true);

            // One phone number belongs to one player at most. To move a number to another player,
            // clear it on the old row before setting it on the new one, or the second write fails.
            migrationBuilder.CreateIndex(
                name: "IX_Players_Phone",
                table: "Players",
                column: "Phone",
                unique: true);

            // ReferCode is not nullable, so unlike Phone it has no null escape: each player needs
            // a distinct code at the moment of insertion. Code that generates one should be ready
            // for a collision.
            migrationBuilder.CreateIndex(
                name: "IX_Players_ReferCode",
                table: "Players",
                column: "ReferCode",
                unique: true);

            // Finds the players referred by a given player. Many may share a referrer, so it is
            // not unique, and players without one hold null.
            migrationBuilder.CreateIndex(
                name: "IX_Players_ReferredBy",
                table: "Players",
                column: "ReferredBy");

            // Lets a request be matched to its player by token hash without scanning the table.
            // One column means one current token per player: storing a new hash ends the use of
            // the old one.
            migrationBuilder.CreateIndex(
                name: "IX_Players_TokenHash",
                table: "Players",
                column: "TokenHash",
                unique: true);

            // As with invoices, a grant is found by the hash of its secret, and a repeated hash is
            // refused. The rule spans all providers, since Provider is not part of the index.
            migrationBuilder.CreateIndex(
                name: "IX_ProviderGrants_SecretHash",
                table: "ProviderGrants",
                column: "SecretHash",
                unique: true);

            // Lists one player's wins; a player may have several.
            migrationBuilder.CreateIndex(
                name: "IX_WonTreasures_PlayerId",
                table: "WonTreasures",
                column: "PlayerId");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Dropping a table also drops its indexes, so they need no steps of their own. Without
            // foreign keys the order is free, but every account, invoice and ledger entry is lost.
            migrationBuilder.DropTable(
                name: "Impressions");

            migrationBuilder.DropTable(
                name: "Invoices");

            migrationBuilder.DropTable(
                name: "Ledger");

            migrationBuilder.DropTable(
                name: "Matches");

            migrationBuilder.DropTable(
                name: "MissionDays");

            migrationBuilder.DropTable(
                name: "PhoneChecks");

            migrationBuilder.DropTable(
                name: "Players");

            migrationBuilder.DropTable(
                name: "ProviderGrants");

            migrationBuilder.DropTable(
                name: "TreasureOffers");

            migrationBuilder.DropTable(
                name: "WonTreasures");
        }
    }
}
