/*
 * Adds the table that keeps, for each player, whether a subscription renews, with the hash and
 * expiry of a consent; Database.Open applies it at start while it is pending.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Zorvane.Server.Storage.Migrations
{
    /// <inheritdoc />
    public partial class Subscriptions : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.CreateTable(
                name: "SubscriptionRenewals",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    IsOn = table.Column<bool>(type: "INTEGER", nullable: false),
                    ConsentHash = table.Column<string>(type: "TEXT", nullable: false),
                    ConsentExpiresAt = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // The player is the whole key, so a player has at most one renewal row.
                    table.PrimaryKey("PK_SubscriptionRenewals", x => x.PlayerId);
                });

            // Speeds up finding a row by its consent hash. It is not unique, so the database
            // accepts equal hashes.
            migrationBuilder.CreateIndex(
                name: "IX_SubscriptionRenewals_ConsentHash",
                table: "SubscriptionRenewals",
                column: "ConsentHash");
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // The index goes with its table, and so do all stored renewals and consents.
            migrationBuilder.DropTable(
                name: "SubscriptionRenewals");
        }
    }
}
