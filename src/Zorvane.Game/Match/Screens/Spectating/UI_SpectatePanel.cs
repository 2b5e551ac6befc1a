/*
 * Shows the watched character's name and tallies. UpdateSpectateCharacter decides whose events
 * refresh the counts and SpectateStats writes the labels; neither calls the other, so a change of
 * character needs both.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>Whom the fallen player is watching, with buttons to watch another and to leave.</summary>
public sealed class UI_SpectatePanel : MatchCounters
{
    internal Label _spectateName = null!;
    internal Widget TreasureUI = null!;
    internal LeaveButton _buttonExit = null!;

    public Character? SpectateCharacter { get; private set; }

    protected override Character? Counted => SpectateCharacter;

    public void UpdateSpectateCharacter(Character character) => SpectateCharacter = character;

    public void SpectateStats(Character character)
    {
        _spectateName.Text = Utilities.GetPlayerFirstName(character.Name);
        UpdatePlayersAlive();
        UpdateKillCountTexts(character);
    }

    public override void UpdateKillCountTexts(Character character)
    {
        // The treasure counter is shown for fighters only, and is set again whenever the tallies
        // change.
        TreasureUI.SetActive(character.CharacterType.IsFighter());
        base.UpdateKillCountTexts(character);
    }

    /// <summary>
    /// Counts down from the label and not from GameManager, so the text must be a whole number: "7"
    /// becomes "6".
    /// </summary>
    public void UpdatePlayersAliveWhenDestoryed() =>
        _textPlayersAliveCount.Text = $"{int.Parse(_textPlayersAliveCount.Text) - 1}";

    public void OnClick_SpectateNextButton() => Step(1);

    public void OnClick_SpectatePreviousButton() => Step(-1);

    /// <summary>
    /// Only the direction is announced, 1 for next and -1 for previous; the panel does not choose
    /// the character.
    /// </summary>
    private static void Step(int direction)
    {
        NewAudioManager.Click();
        GamePlayEvents.FireEvent_OnSpectateChange(direction);
    }
}
