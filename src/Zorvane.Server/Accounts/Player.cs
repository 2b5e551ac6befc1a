namespace Zorvane.Server.Accounts;

/// <summary>An account. One row holds all that the player record needs, so reading the record is a single query.</summary>
[Table("Players")]
[Index(nameof(TokenHash), IsUnique = true)]
[Index(nameof(Phone), IsUnique = true)]
[Index(nameof(GuestDeviceHash), IsUnique = true)]
[Index(nameof(ReferCode), IsUnique = true)]
[Index(nameof(ReferredBy))]
internal sealed class Player
{
    public const string NoName = "none";

    [DatabaseGenerated(DatabaseGeneratedOption.None)]
    public int Id { get; set; }
    public DateTime CreatedAt { get; set; }
    public string? TokenHash { get; set; }
    public bool IsRegistered { get; set; }

    // An account has one of these two: it is found by its number, or as a guest by its device.
    public string? Phone { get; set; }
    public string? GuestDeviceHash { get; set; }

    public string Name { get; set; } = NoName;
    public string Email { get; set; } = "";
    public string Picture { get; set; } = "";
    public string FacebookId { get; set; } = "";
    public string FacebookName { get; set; } = "";
    public string GmailId { get; set; } = "";

    public string ReferCode { get; set; } = "";
    public int? ReferredBy { get; set; }
    public DateTime? ReferredAt { get; set; }

    // Balances and belongings change through Wallet, which keeps the ledger.
    public int Coins { get; set; }
    public int Gems { get; set; }
    public List<string> OwnedItems { get; set; } = [];
    public BoostStock Boosts { get; set; } = new();

    /// <summary>By catalogue position; it may be shorter than the catalogue.</summary>
    public List<int> CharacterLevels { get; set; } = [];
    public int SelectedCharacter { get; set; }
    public int SelectedAnimation { get; set; }
    public int SelectedParachute { get; set; }

    public Tally AllMatches { get; set; } = new();
    public Tally TeamMatches { get; set; } = new();
    public int SoloWins { get; set; }
    public int DuoWins { get; set; }
    public int SquadWins { get; set; }
    public int CustomWins { get; set; }
    public int RankPoints { get; set; }

    public DateTime? SubscribedFrom { get; set; }
    public DateTime? SubscribedUntil { get; set; }

    public int LoginStreak { get; set; }
    public DateTime LatestVisit { get; set; }
    public DateTime? PreviousVisit { get; set; }

    public bool IsSubscribed(DateTime now) => now < SubscribedUntil;

    public bool Owns(string itemId) => OwnedItems.Contains(itemId);

    public int LevelOf(int character) => CharacterLevels.ElementAtOrDefault(character);
}
