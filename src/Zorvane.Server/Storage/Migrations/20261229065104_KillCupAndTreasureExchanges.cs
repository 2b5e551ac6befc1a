/*
 * Extends won treasures with details of their exchange and redemption, and adds a table of kill
 * cup members. Database.Open applies it at start while it is pending. Rows already in WonTreasures
 * stay and take the new columns' starting values.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Zorvane.Server.Storage.Migrations
{
    /// <inheritdoc />
    public partial class KillCupAndTreasureExchanges : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // The column allows no null, so SQLite needs a default to add it to a table that may
            // already hold rows.
            migrationBuilder.AddColumn<string>(
                name: "ExchangedWith",
                table: "WonTreasures",
                type: "TEXT",
                nullable: false,
                defaultValue: "");

            // Existing treasures get null here, so this column needs no default.
            migrationBuilder.AddColumn<DateTime>(
                name: "RedeemedAt",
                table: "WonTreasures",
                type: "TEXT",
                nullable: true);

            migrationBuilder.CreateTable(
                name: "KillCupMembers",
                columns: table => new
                {
                    PlayerId = table.Column<int>(type: "INTEGER", nullable: false),
                    Phone = table.Column<string>(type: "TEXT", nullable: false),
                    ProvenAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    AutoRenews = table.Column<bool>(type: "INTEGER", nullable: false),
                    LeftRound = table.Column<int>(type: "INTEGER", nullable: false),
                    Leaves = table.Column<int>(type: "INTEGER", nullable: false)
                },
                constraints: table =>
                {
                    // Keyed by player alone, so joining again has to reuse the player's row.
                    table.PrimaryKey("PK_KillCupMembers", x => x.PlayerId);
                });
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropTable(
                name: "KillCupMembers");

            migrationBuilder.DropColumn(
                name: "ExchangedWith",
                table: "WonTreasures");

            // Undoing loses the recorded values: applying Up again brings the columns back with
            // only their starting values.
            migrationBuilder.DropColumn(
                name: "RedeemedAt",
                table: "WonTreasures");
        }
    }
}
