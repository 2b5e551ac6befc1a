namespace Zorvane.Server.Economy;

/// <summary>One stop on a track of rewards, as it stands for one player.</summary>
/// <param name="Id">The id by which the game picks the picture and the wording.</param>
internal sealed record TrackReward(string Claim, Reward Reward, string Id, bool IsReached, bool IsClaimed)
{
    private const int CoinsForAnOwnedItem = 500;

    public bool IsClaimable => IsReached && !IsClaimed;

    public string Name => Reward switch
    {
        { IsCoins: true } => "Coins",
        { IsGems: true } => "Gems",
        { IsTaka: true } => "Taka",
        _ => ItemCatalogue.NameOf(Reward.Id),
    };

    /// <summary>The caller's stops; the first <paramref name="reached"/> are open. Owned items turn into coins.</summary>
    public static List<TrackReward> Track(Call call, string track, IEnumerable<Reward> rewards, int reached)
    {
        var made = Claims.Made(call, track + " ");
        return [.. rewards.Select((planned, index) =>
        {
            var claim = $"{track} {index + 1}";
            var reward = made.GetValueOrDefault(claim)
                ?? (call.Player.Owns(planned.Id) ? Reward.Coins(CoinsForAnOwnedItem) : planned);
            var id = reward.IsTaka ? "treasure" : reward.IsCoins && !planned.IsCoins ? "replaced_with_coins" : reward.Id;
            return new TrackReward(claim, reward, id, index < reached, made.ContainsKey(claim));
        })];
    }

    public void Pay(Call call) => Claims.Pay(call, Claim, Reward, IsReached);
}
