namespace Zorvane.Server.Sandbox;

/// <summary>
/// One kind of outside payment service as its sandbox pages show it: a name, an accent and a mark of its own, and the steps
/// that its real checkout would take, each saying what this sandbox does instead.
/// </summary>
internal sealed record CheckoutBrand(
    string Name, string Tagline, string Accent, string Tint, string Mark, IReadOnlyList<(string Title, string Text)> Steps)
{
    public static readonly CheckoutBrand Wallet = new("Wallet pay", "Sandbox wallet · no real money moves",
        "#0F7B6C", "#EAF6F3", SandboxMarks.Wallet,
        [("Wallet", "No wallet is opened here"), ("PIN", "Not asked for here"), ("Confirm", "Pay settles it at once")]);

    public static readonly CheckoutBrand Card = new("Cards and invoices", "Sandbox card gateway · no real money moves",
        "#3446A8", "#EDF0FA", SandboxMarks.Card,
        [("Card", "None is asked for here"), ("Code", "No one-time code is sent"), ("Confirm", "Pay settles it at once")]);

    public static readonly CheckoutBrand Operator = new("Operator billing", "Sandbox phone balance · no real money moves",
        "#B83A12", "#FBEEE8", SandboxMarks.Operator,
        [("Number", "Not asked for here"), ("Code", "No code is sent"), ("Confirm", "Your answer is final")]);

    /// <summary>The game's own invoices. Their checkout takes the steps of the method that the player chose.</summary>
    public static readonly CheckoutBrand Shop = new("Zorvane shop", "Sandbox checkout · no real money moves",
        "#0C4658", "#E8F2F4", SandboxMarks.Shop, Card.Steps);
}
