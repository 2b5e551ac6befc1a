/*
 * Adds a nullable LastFailureAt time to the PhoneChecks table, beside the failure count that
 * PhoneLocks adds; rolling back removes it.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Zorvane.Server.Storage.Migrations
{
    /// <inheritdoc />
    public partial class PhoneFailures : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Rows that already exist get null, even if their failure count is above zero, so
            // readers must handle a missing time.
            migrationBuilder.AddColumn<DateTime>(
                name: "LastFailureAt",
                table: "PhoneChecks",
                type: "TEXT",
                nullable: true);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropColumn(
                name: "LastFailureAt",
                table: "PhoneChecks");
        }
    }
}
