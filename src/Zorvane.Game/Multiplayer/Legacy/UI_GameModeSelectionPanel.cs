/*
 * Lets the player pick a game mode and tells the rest of the menu through OnGameModeChanged.
 * Opening enables the panel, which subscribes and redraws the cards from the current mode. A
 * choice writes the mode and fires the event, and the panel's own listener for that event closes
 * it, so the click handlers need not. Custom also opens customRoomPanel.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>The older mode panel. Every mode can be chosen; Custom only looks locked to a player who is not subscribed.</summary>
public sealed class UI_GameModeSelectionPanel : Behaviour
{
    internal ModeCard buttonSoloMode = null!, buttonDuoMode = null!, buttonSquadMode = null!;
    internal ModeCard buttonCustomMode = null!, buttonSurvivalMode = null!;
    internal UI_CustomRoomPanel customRoomPanel = null!;

    /// <summary>Raised after a failed join, for the scene to answer.</summary>
    public Signal JoinRoomFailed { get; } = new();

    private static GameModeHandler Party => GameModeHandler.Instance;

    public void Open() => Owner.SetActive(true);

    public void OnClick_SoloButton() => Choose(GameMode.Solo);

    public void OnClick_DuoButton() => Choose(GameMode.Duo);

    public void OnClick_SquadButton() => Choose(GameMode.Squad);

    public void OnClick_SurvivalButton() => Choose(GameMode.Survival);

    public void OnClick_CustomButton()
    {
        NewAudioManager.Click();
        // Has to run before the mode is overwritten, because the close button of
        // UI_CustomRoomPanel restores what is saved here.
        Party.SaveCurrentGameMode();
        Party.GameMode = GameMode.Custom;
        customRoomPanel.Open();
        GameModeEvents.FireEvent_OnGameModeChanged();
    }

    public void OnClick_CloseButton()
    {
        NewAudioManager.Click();
        Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Listen(GameModeEvents.OnGameModeChanged, () => Owner.SetActive(false));
        // A partner's arrival closes the panel too, with no mode chosen.
        Listen(GameModeEvents.OnTeammatePartnerConnected, (_, _) => Owner.SetActive(false));
        Listen(RoomEvents.OnJoinRoomFailed, OnJoinRoomFailed);
        Redraw();
    }

    private static void Choose(GameMode mode)
    {
        NewAudioManager.Click();
        Party.GameMode = mode;
        // Fired after the mode is set, so that listeners read the new one.
        GameModeEvents.FireEvent_OnGameModeChanged();
    }

    private void OnJoinRoomFailed(short returnCode, string message)
    {
        Logger.Log("Duo Mode Selection Failed: " + message, LogColor.Red);
        Redraw();
        JoinRoomFailed.Raise();
    }

    private void Redraw()
    {
        var mode = Party.GameMode;
        if (mode != GameMode.Custom)
        {
            foreach (var card in (ModeCard[])[buttonSoloMode, buttonDuoMode, buttonSquadMode, buttonSurvivalMode])
                Draw(card, card.Mode == mode, isLocked: false);
        }
        Draw(buttonCustomMode, mode == GameMode.Custom, !PlayerDataLocalStorage.SubscriptionStatusFlag);
    }

    /// <summary>
    /// The lock is for the eye only, as just the selected card is made unpressable. Without a
    /// subscription, Custom shows as locked but can be pressed while Solo is chosen; once chosen
    /// itself, it shows as selected and not locked.
    /// </summary>
    private static void Draw(ModeCard card, bool isSelected, bool isLocked)
    {
        card.Show(isSelected, isLocked && !isSelected);
        card.IsInteractable = !isSelected;
    }
}
