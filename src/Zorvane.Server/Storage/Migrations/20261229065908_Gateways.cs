/*
 * Creates six tables for payments and operator billing, then the indexes that their lookups and
 * uniqueness rules rest on. Each index comes after its table, because SQLite cannot index a table
 * that does not exist yet. No foreign keys link these tables to each other or to Invoices and
 * Players, so the code that writes the rows must keep such links right. Down drops the six tables,
 * which also removes their indexes and all stored rows.
 */
using System;
using Microsoft.EntityFrameworkCore.Migrations;

#nullable disable

namespace Zorvane.Server.Storage.Migrations
{
    /// <inheritdoc />
    public partial class Gateways : Migration
    {
        /// <inheritdoc />
        protected override void Up(MigrationBuilder migrationBuilder)
        {
            // The numeric Id is the row's own key, while PaymentId is the text value that the
            // unique index below guards. Amount is TEXT, so SQL compares it character by
            // character: "100" sorts before "20". Convert it before doing arithmetic or ordering.
            migrationBuilder.CreateTable(
                name: "BkashPayments",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    PaymentId = table.Column<string>(type: "TEXT", nullable: false),
                    State = table.Column<int>(type: "INTEGER", nullable: false),
                    CreatedAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    OrderId = table.Column<string>(type: "TEXT", nullable: false),
                    Amount = table.Column<string>(type: "TEXT", nullable: false),
                    OrderInfo = table.Column<string>(type: "TEXT", nullable: false),
                    CustomerMobile = table.Column<string>(type: "TEXT", nullable: false),
                    CallbackUrl = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_BkashPayments", x => x.Id);
                });

            // Gateway is TEXT here but INTEGER in Invoices, so the two columns cannot be joined
            // without a mapping. CreditedTo is a required integer with no foreign key, so the
            // database does not check that it names an existing player.
            migrationBuilder.CreateTable(
                name: "GatewayPayments",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    Gateway = table.Column<string>(type: "TEXT", nullable: false),
                    PaymentId = table.Column<string>(type: "TEXT", nullable: false),
                    Amount = table.Column<string>(type: "TEXT", nullable: false),
                    PaidAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    CreditedTo = table.Column<int>(type: "INTEGER", nullable: false),
                    CreditedItem = table.Column<string>(type: "TEXT", nullable: false),
                    Fingerprint = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_GatewayPayments", x => x.Id);
                });

            // ClientCorrelator identifies a charge beside the generated Id. Status is free text to
            // the database, which has no check constraint on it, so a misspelt status would be
            // stored without an error.
            migrationBuilder.CreateTable(
                name: "OperatorCharges",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    ClientCorrelator = table.Column<string>(type: "TEXT", nullable: false),
                    Number = table.Column<string>(type: "TEXT", nullable: false),
                    Amount = table.Column<string>(type: "TEXT", nullable: false),
                    Status = table.Column<string>(type: "TEXT", nullable: false),
                    At = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_OperatorCharges", x => x.Id);
                });

            // Balance is a decimal in .NET but TEXT in SQLite, which has no exact decimal type. A
            // plain text comparison in SQL would put "10.0" before "9.0", so compare balances as
            // decimals in code.
            migrationBuilder.CreateTable(
                name: "OperatorSubscribers",
                columns: table => new
                {
                    Number = table.Column<string>(type: "TEXT", nullable: false),
                    Balance = table.Column<decimal>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    // The number itself is the key, so a subscriber has one row and a change of
                    // balance must update it; a second insert for the same number fails.
                    table.PrimaryKey("PK_OperatorSubscribers", x => x.Number);
                });

            // Only a hash of the token is kept, so a token must be hashed the same way again
            // before it can be looked up. Nothing in the schema removes a row once ExpiresAt has
            // passed.
            migrationBuilder.CreateTable(
                name: "OperatorTokens",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    TokenHash = table.Column<string>(type: "TEXT", nullable: false),
                    ExpiresAt = table.Column<DateTime>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_OperatorTokens", x => x.Id);
                });

            // As in BkashPayments, State is a plain integer. Renumbering the values behind it
            // would change the meaning of rows already stored.
            migrationBuilder.CreateTable(
                name: "PortWalletInvoices",
                columns: table => new
                {
                    Id = table.Column<long>(type: "INTEGER", nullable: false)
                        .Annotation("Sqlite:Autoincrement", true),
                    InvoiceId = table.Column<string>(type: "TEXT", nullable: false),
                    State = table.Column<int>(type: "INTEGER", nullable: false),
                    CreatedAt = table.Column<DateTime>(type: "TEXT", nullable: false),
                    Amount = table.Column<string>(type: "TEXT", nullable: false),
                    ProductName = table.Column<string>(type: "TEXT", nullable: false),
                    CustomerName = table.Column<string>(type: "TEXT", nullable: false),
                    CustomerPhone = table.Column<string>(type: "TEXT", nullable: false),
                    RedirectUrl = table.Column<string>(type: "TEXT", nullable: false)
                },
                constraints: table =>
                {
                    table.PrimaryKey("PK_PortWalletInvoices", x => x.Id);
                });

            // Makes a lookup by PaymentId quick and lets it match one row at most. Inserting a
            // PaymentId that is already there fails.
            migrationBuilder.CreateIndex(
                name: "IX_BkashPayments_PaymentId",
                table: "BkashPayments",
                column: "PaymentId",
                unique: true);

            // Not unique, so rows may share a gateway and payment id. It serves searches by
            // Gateway alone or by both columns, but not by PaymentId alone, since Gateway comes
            // first.
            migrationBuilder.CreateIndex(
                name: "IX_GatewayPayments_Gateway_PaymentId",
                table: "GatewayPayments",
                columns: new[] { "Gateway", "PaymentId" });

            // A second charge with the same correlator is refused by the database itself, even
            // when two requests arrive together.
            migrationBuilder.CreateIndex(
                name: "IX_OperatorCharges_ClientCorrelator",
                table: "OperatorCharges",
                column: "ClientCorrelator",
                unique: true);

            migrationBuilder.CreateIndex(
                name: "IX_OperatorTokens_TokenHash",
                table: "OperatorTokens",
                column: "TokenHash",
                unique: true);

            // InvoiceId is unique within this table only; it is TEXT and separate from the integer
            // Id of Invoices.
            migrationBuilder.CreateIndex(
                name: "IX_PortWalletInvoices_InvoiceId",
                table: "PortWalletInvoices",
                column: "InvoiceId",
                unique: true);
        }

        /// <inheritdoc />
        protected override void Down(MigrationBuilder migrationBuilder)
        {
            // The drops can run in any order, as no foreign key ties one table to another.
            migrationBuilder.DropTable(
                name: "BkashPayments");

            migrationBuilder.DropTable(
                name: "GatewayPayments");

            migrationBuilder.DropTable(
                name: "OperatorCharges");

            migrationBuilder.DropTable(
                name: "OperatorSubscribers");

            migrationBuilder.DropTable(
                name: "OperatorTokens");

            migrationBuilder.DropTable(
                name: "PortWalletInvoices");
        }
    }
}
