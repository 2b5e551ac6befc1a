namespace Zorvane.Server.Referrals;

/// <summary>The content of referrals.json: a step for each player brought in, and the contest's prizes, best first.</summary>
internal sealed record ReferralRules(
    List<Reward> Steps, int ContestDays, int PointsPerReferral, int BestRivalScore, List<Reward> Prizes)
{
    public static readonly ReferralRules Current = ContentFile.Read<ReferralRules>("referrals.json");
}
