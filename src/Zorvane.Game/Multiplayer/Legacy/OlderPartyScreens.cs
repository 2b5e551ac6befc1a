using Halvorn.Zorvane.Menu.Legacy;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The older play panel and party panels as the older menu places them, wired to each other, with the menu's front to the
/// room service under them.
/// </summary>
internal static class OlderPartyScreens
{
    /// <summary>Back to front; the characters panel hears of an arrival before the play panel does.</summary>
    public static Widget Build()
    {
        Scenes.SpawnBehaviour(new MainMenuRoomConnectionManager());
        var (characters, play, modes) = (new UI_CharacterPanel(), new UI_PlayPanel(), new UI_GameModeSelectionPanel());
        var (custom, lobby) = (new UI_CustomRoomPanel(), new UI_CustomRoomLobbyPanel());
        var (join, boosts) = (new UI_JoinRoomPopupPanel(), new UI_DuoBoostSelectionPanel());
        var layer = Ui.Layers(
            UI_CharacterPanelView.Build(characters),
            UI_PlayPanelView.Build(play),
            // Above the play panel, which shows through below it, so that its confirmation covers the play panel too.
            UI_CustomRoomLobbyPanelView.Build(lobby),
            UI_CustomRoomPanelView.Build(custom),
            UI_GameModeSelectionPanelView.Build(modes),
            UI_JoinRoomPopupPanelView.Build(join),
            UI_DuoBoostSelectionPanelView.Build(boosts));

        (characters.joinRoomPopupPanel, characters.viewProfile) =
            (join, id => Scenes.FindAll<DuoServerHandler>().FirstOrDefault()?.ViewProfile(id));
        (play.gameModeSelectionPanel, play.joinRoomPopupPanel, play.customRoomLobbyPanel, play.customRoomPanel) =
            (modes, join, lobby, custom);
        modes.customRoomPanel = custom;
        custom.customRoomLobbyPanel = lobby;
        (lobby.customRoomPanel, lobby.characterPanel, lobby.playPanel) = (custom, characters, play);

        // The older match start takes a player alone on to the older match scene.
        play.PlayButtonActions.Add(() => FadeManager.FadeOut(SceneNames.Lobby));
        play.SelectBoostButtonActions.Add(boosts.Open);
        play.ReadyButtonActions.Add(boosts.Open);
        play.CancelButtonActions.Add(play.OnClick_CancelButton);
        play.BattleButtonActions.Add(play.OnClick_BattleButton);
        // A failed join leaves the popup's buttons off: the popup goes, and its words stay a while on the alert.
        join.JoinRoomFailed.Add(() =>
        {
            AlertPanel.Instance.ShowAlert(Alert.Error, join.textOfDisplayOfRoomJoinFailedPopUp.Text, 0.8f);
            join.Close();
        });
        modes.JoinRoomFailed.Add(join.Close);
        return layer;
    }
}
