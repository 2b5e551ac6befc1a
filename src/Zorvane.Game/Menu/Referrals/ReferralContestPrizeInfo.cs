/*
 * Fills a prize card from its message, which gives both text and picture, and from its place.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>One prize of the running referral contest.</summary>
public sealed class ReferralContestPrizeInfo : Behaviour
{
    internal Image _icon = null!, _medal = null!;
    internal Label _text = null!, _place = null!;

    public void UpdatePrizeInfoItem(string message) => (_text.Text, _icon.Picture) = (message, RewardLook.OfPrize(message));

    /// <summary>
    /// Places count from 1: place 1 takes Medals[0], and a place past the last medal gets no
    /// picture.
    /// </summary>
    public void ShowPlace(int place) =>
        (_place.Text, _medal.Picture) = ($"{place}", PrizeArt.Medals.ElementAtOrDefault(place - 1));
}
