namespace Halvorn.Zorvane.Match;

/// <summary>Win or loss, the player's level, the local team's kills and the coins earned.</summary>
public sealed class UI_GameoverPanel : Behaviour
{
    internal GameOverLevelCalculation _level = null!;
    internal Widget _lostImage = null!, _winImage = null!, _lostScene = null!, _winScene = null!, _playerInfoItems = null!;
    internal Label _textRewardCoinValue = null!;
    internal LeaveButton _buttonContinue = null!;

    public void InitializePlayerStats(IReadOnlyList<Character> sortedTeamCharactersList, bool isLost, int totalReward)
    {
        _winImage.SetActive(!isLost);
        _lostImage.SetActive(isLost);
        _winScene.SetActive(!isLost);
        _lostScene.SetActive(isLost);
        _playerInfoItems.DestroyChildren();
        _playerInfoItems.Holding(sortedTeamCharactersList.Select(member => GameoverView.Member(member, isLost)));
        _textRewardCoinValue.Text = $"{totalReward}";
        _level.Calculate();
    }

    // The match's experience reaches the saved record with the server's next answer, which may come after the panel opens.
    protected override void OnEnabled() => Listen(PlayerDataEvents.OnPlayerDataUpdated, _level.Calculate);
}
