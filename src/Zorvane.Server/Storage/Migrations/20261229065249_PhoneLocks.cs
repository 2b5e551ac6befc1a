/*
 * Adds a failure count and a lock time to the existing PhoneChecks table; rolling back removes
 * both.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Zorvane.Server.Storage.Migrations
{
    /// <inheritdoc />
    public partial class PhoneLocks : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Existing rows receive 0. SQLite refuses to add a NOT NULL column without a non-null
            // default.
            migrationBuilder.AddColumn<int>(
                name: "Failures",
                table: "PhoneChecks",
                type: "INTEGER",
                nullable: false,
                defaultValue: 0);

            // Nullable, so existing rows simply hold null and need no default.
            migrationBuilder.AddColumn<DateTime>(
                name: "LockedUntil",
                table: "PhoneChecks",
                type: "TEXT",
                nullable: true);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // Rolling back discards the stored counts and lock times for good.
            migrationBuilder.DropColumn(
                name: "Failures",
                table: "PhoneChecks");

            migrationBuilder.DropColumn(
                name: "LockedUntil",
                table: "PhoneChecks");
        }
    }
}
