/*
 * Adds a required RenewalInvoiceId to the existing KillCupMembers table and removes it on
 * rollback.
 */
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Zorvane.Server.Storage.Migrations
{
    /// <inheritdoc />
    public partial class KillCupRenewalInvoice : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // Existing members get 0. Generated ids in Invoices start at 1, so 0 matches none of
            // them, and with no foreign key the database accepts it.
            migrationBuilder.AddColumn<long>(
                name: "RenewalInvoiceId",
                table: "KillCupMembers",
                type: "INTEGER",
                nullable: false,
                defaultValue: 0L);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            migrationBuilder.DropColumn(
                name: "RenewalInvoiceId",
                table: "KillCupMembers");
        }
    }
}
