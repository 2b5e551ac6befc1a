namespace Halvorn.Zorvane.Match;

/// <summary>Win or loss, the local team's kills and the coins earned.</summary>
public sealed class UI_GameoverPanel : Behaviour
{
    internal Widget _lostImage = null!, _winImage = null!, _playerInfoItems = null!;
    internal Label _textRewardCoinValue = null!;
    internal LeaveButton _buttonContinue = null!;

    public void InitializePlayerStats(IReadOnlyList<Character> sortedTeamCharactersList, bool isLost, int totalReward)
    {
        _winImage.SetActive(!isLost);
        _lostImage.SetActive(isLost);
        _playerInfoItems.DestroyChildren();
        _playerInfoItems.Holding(sortedTeamCharactersList.Select(member => GameoverView.Member(member, isLost)));
        _textRewardCoinValue.Text = $"{totalReward}";
    }
}
