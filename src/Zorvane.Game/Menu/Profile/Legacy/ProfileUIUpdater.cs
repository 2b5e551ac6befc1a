/*
 * Fills the large profile panel, stands the player's fighter and up to three partners' fighters in
 * model views, and sends renames to the server. The "UpdateProfile" event drives UpdateProfile,
 * which mixes the event's figures with the saved player record, so that record has to be current
 * before the event is raised. Item changes and party events reach the models through
 * PlacePlayerModels, PlacePartner and RemovePartner, the first two of which create them with
 * Model. A rename goes out through ProfileUpdate and comes back to OnRenamed, which saves the
 * record and raises the event.
 */
using Halvorn.Zorvane.Multiplayer;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>
/// The older big profile: the player's figures, their fighter and the party partners' beside it, and renaming.
/// </summary>
public sealed class ProfileUIUpdater : Behaviour
{
    /// <summary>
    /// Sent with the rename and matched in OnRenamed, which hears the replies to other requests
    /// too.
    /// </summary>
    public const string ProfileUpdatePurpose = "ProfileUpdate";
    private const int LongestName = 64;

    /// <summary>
    /// Filled in OnCreated in catalogue order, because the saved choices and the partners' choices
    /// are indexes into these two lists.
    /// </summary>
    public CharacterItemContentData[] characters = [];
    public AnimationItemContentData[] animations = [];

    internal ProfileImageLoader profileImage = null!, secondImage = null!;
    internal Label nameText = null!, levelText = null!, nextLevelText = null!, experienceText = null!;
    internal Label treasureWonText = null!, battlesText = null!, winsText = null!, killsText = null!, monsterKillsText = null!;
    internal Label treasureCollectedText = null!, gunsCollectedText = null!, opponentsKilledText = null!, itemsCollectedText = null!;
    internal Slider levelBar = null!;
    internal ModelView smallContainer = null!, bigContainer = null!;
    /// <summary>
    /// Slots count from 1 and this array from 0, so slot 1 is element 0.
    /// </summary>
    internal ModelView[] partnerContainers = [];
    internal TextField nameField = null!;
    internal Widget panel = null!, continueButton = null!, successPanel = null!;

    /// <summary>
    /// Kept so that the large fighter can be replaced or given a new celebration without searching
    /// its view.
    /// </summary>
    private Entity? _bigModel;

    /// <summary>How many partners the party's roster counts, the player not included.</summary>
    public Func<int> RosterCount { get; set; } =
        () => MainMenuRoomConnectionManager.Instance is { } rooms ? rooms.CountOfPlayersInMyCurrentTeam : 0;

    public static void ProfileUpdate(string UserID, string UserNameSend)
    {
        ServerCommunicationHandler.ProfileUpdate(UserID, UserNameSend, ProfileUpdatePurpose);
        Log.Info("Profile Update");
    }

    public void Open() => panel.SetActive(true);

    public void Close() => panel.SetActive(false);

    /// <summary>
    /// The picture and match figures come from the event, but the name, XP, level and chosen
    /// character come from the saved record.
    /// </summary>
    public void UpdateProfile(EventParam eventParam)
    {
        var saved = PlayerDataLocalStorage.GetPlayerInfo;
        var picture = eventParam.playerBasicInfo.profilePic;
        foreach (var image in (ProfileImageLoader[])[profileImage, secondImage])
        {
            if (picture.Length == 0) image.ShowDefault();
            else image.LoadImage(picture);
        }
        nameText.Text = PlayerDataLocalStorage.DisplayName(saved.playerBasicInfo);

        var xp = saved.statistics.totalXP;
        var level = XpAndLevelCalculation.GetCurrentLevelFromXp(xp);
        levelText.Text = "Level " + level;
        nextLevelText.Text = $"{level + 1}";
        experienceText.Text = $"{xp}/{XpAndLevelCalculation.GetTotalXpOfAnyLevel(level + 1)} XP";
        levelBar.Fill = XpAndLevelCalculation.CalculateLevelProgress(xp);

        var stats = eventParam.statistics;
        treasureWonText.Text = $"{stats.totalTreasureWon}";
        battlesText.Text = $"{stats.totalBattlesPlayed}";
        winsText.Text = $"{stats.totalBattlesWin}";
        killsText.Text = $"{stats.totalOpponentsKilled + stats.totalMonsterKilled}";
        monsterKillsText.Text = $"{stats.totalMonsterKilled}";
        treasureCollectedText.Text = $"{stats.totalTreasureCollected}";
        gunsCollectedText.Text = $"{stats.totalGunsCollected}";
        opponentsKilledText.Text = $"{stats.totalOpponentsKilled}";
        itemsCollectedText.Text = $"{stats.totalItemsCollected}";

        PlacePlayerModels(saved.playerAdvanceInfo.selectedCharacter);
    }

    /// <summary>
    /// A new celebration plays on the models already standing, while a new character rebuilds both.
    /// An animation index outside the list changes nothing.
    /// </summary>
    public void HandleEquipableItemChanged(EquippableItemType type, int index)
    {
        if (type == EquippableItemType.Animation && animations.ElementAtOrDefault(index) is { } celebration)
            foreach (var model in (Entity?[])[smallContainer.Container.Children.FirstOrDefault() as Entity, _bigModel])
                model?.Find<Animator>()?.Play(celebration.animationClip.Name);
        else if (type == EquippableItemType.Character) PlacePlayerModels(index);
    }

    // The button shows only for a name of five characters or more.
    public void IsInputFieldLength4() => continueButton.SetActive(nameField.Text.Length > 4);

    /// <summary>
    /// The label keeps the old name until OnRenamed accepts the reply.
    /// </summary>
    public void ChangeName() => ProfileUpdate(PlayerDataLocalStorage.PlayerID, nameField.Text);

    public void UpdateData() => ServerCommunicationHandler.GetPlayerData(PlayerDataLocalStorage.PlayerID, "PlayerData");

    /// <summary>Places a partner's fighter in slot 1 to 3. Its choices come from another client, so each is checked.</summary>
    public void PlacePartner(int slot, object? characterId, object? animationId)
    {
        // A slot of 0, or one beyond the last view, is ignored.
        if (partnerContainers.ElementAtOrDefault(slot - 1) is not { } container) return;
        container.Container.DestroyChildren();
        // A choice that is missing or not an int becomes -1, for which Model finds no entry and
        // returns null. The slot has been cleared by then and stays empty.
        if (Model(characterId is int c ? c : -1, animationId is int a ? a : -1) is { } model) container.Stand(model);
    }

    /// <summary>Closes the gap that a partner leaves, as the party's roster now stands.</summary>
    public void RemovePartner(int slot)
    {
        // The count no longer includes the partner who left. If slot 1 of three leaves, the roster
        // is 2, so slot 2 moves to 1 and slot 3 to 2.
        var roster = RosterCount();
        switch (slot)
        {
            case 3 when roster == 2:
                Clear(3);
                break;
            case 2 when roster == 2:
                Clear(2);
                MoveDown(3, 2);
                break;
            case 2 when roster == 1:
                Clear(2);
                break;
            case 1 when roster == 2:
                Clear(1);
                // Slot 2 must be moved before slot 3, since standing a model in a view replaces
                // the one already there.
                MoveDown(2, 1);
                MoveDown(3, 2);
                break;
            case 1 when roster == 1:
                Clear(1);
                MoveDown(2, 1);
                break;
            case 1:
                Clear(1);
                break;
        }
    }

    protected override void OnCreated()
    {
        var catalogue = GameItemsDataManager.Instance;
        // Characters are paired with their data by index. A template without a data item still
        // gets an entry, with an empty name, so that later indexes don't shift.
        characters = [.. catalogue._characterUiTemplates.Select((template, index) => new CharacterItemContentData(template,
            catalogue._characterDataItems.ElementAtOrDefault(index)?.name ?? "", "", ""))];
        animations = [.. catalogue._celebrationAnimationClips.Select(clip => new AnimationItemContentData(clip, clip.Name, ""))];
        nameField.Limit = LongestName;
    }

    protected override void OnStart() => Log.Error("Player id: " + PlayerDataLocalStorage.PlayerID);

    /// <summary>
    /// The named event is undone by hand in OnDisabled, whereas the Listen subscriptions have no
    /// counterpart there.
    /// </summary>
    protected override void OnEnabled()
    {
        EventManager.StartListening("UpdateProfile", UpdateProfile);
        Listen(HandleSelectedItem.OnChangedEquipableItem, HandleEquipableItemChanged);
        Listen(GameModeEvents.OnTeammatePartnerConnected, OnPartnerConnected);
        Listen(GameModeEvents.OnTeammatePartnerDisconnected, (_, slot) => RemovePartner(slot));
        Listen(GameModeEvents.OnLeftOtherPlayersRoom, () => { for (var slot = 1; slot <= 3; slot++) Clear(slot); });
        Listen(ServerCommunicationManager.OnServerResponse, OnRenamed);
        Listen(ServerCommunicationManager.OnServerResponseError, OnRenamed);
    }

    protected override void OnDisabled() => EventManager.StopListening("UpdateProfile", UpdateProfile);

    private void OnPartnerConnected(RoomPlayer partner, int slot)
    {
        // Partners aren't shown in custom games. Exists is asked first, so that Instance is read
        // only when there is a handler.
        if (GameModeHandler.Exists && GameModeHandler.Instance.GameMode == GameMode.Custom) return;
        PlacePartner(slot, partner.Properties[PlayerProperties.SelectedCharacterIndex],
            partner.Properties[PlayerProperties.SelectedAnimationIndex]);
    }

    // Only what the server has agreed to is kept and shown.
    private void OnRenamed(long status, string body, string purpose)
    {
        if (purpose != ProfileUpdatePurpose) return;
        var reply = Json.Read<PlayerInformationResponse>(body);
        // A rename counts only if the HTTP status and the reply's own code are both 200 and the
        // record names a user. Anything else shows the error popup and leaves the saved record
        // alone.
        if (status is not 200 || reply.code != 200 || reply.data.playerBasicInfo.userId.Length == 0)
        {
            PopupHandler.HandleServerError(null, null);
            return;
        }
        // Must come before the event, because UpdateProfile reads the name and level from the
        // saved record and would otherwise show the old name.
        PlayerDataLocalStorage.Replace(reply.data);
        var player = PlayerDataLocalStorage.GetPlayerInfo;
        EventManager.TriggerEvent("UpdateProfile", new EventParam
        {
            playerBasicInfo = player.playerBasicInfo,
            playerAdvanceInfo = player.playerAdvanceInfo,
            statistics = player.statistics,
        });
        successPanel.SetActive(true);
    }

    /// <summary>
    /// Model is called twice because each view needs an entity of its own. The celebration is the
    /// saved one, even when only the character has changed.
    /// </summary>
    private void PlacePlayerModels(int character)
    {
        var celebration = PlayerDataLocalStorage.SelectedAnimationIndex;
        smallContainer.Container.DestroyChildren();
        if (Model(character, celebration) is { } small) smallContainer.Stand(small);
        // Destroyed before the new one is known, so the old fighter goes even when the new choice
        // yields no model.
        _bigModel?.Destroy();
        _bigModel = Model(character, celebration);
        if (_bigModel is not null) bigContainer.Stand(_bigModel);
    }

    /// <summary>
    /// Returns null if either index lies outside its list. Both are checked before the factory
    /// runs, so a bad choice leaves no stray entity behind.
    /// </summary>
    private Entity? Model(int character, int celebration)
    {
        if (characters.ElementAtOrDefault(character) is not { } figure || animations.ElementAtOrDefault(celebration) is not { } dance)
            return null;
        var model = figure.modelObject();
        if (model.Find<Animator>() is { } animator)
        {
            animator.Play(dance.animationClip.Name);
            smallContainer.SetActive(false);
        }
        // The shadow is a child of the model and would turn with it, so the rotator is given it to
        // turn back by the same angle.
        return model.With(new ClickAndDragRotator { isRotatable = true, shadowCanvas = model.AddChild(FighterDisplay.Shadow()) });
    }

    private void Clear(int slot) => partnerContainers[slot - 1].Container.DestroyChildren();

    private void MoveDown(int from, int to)
    {
        // The podium is a child of the container as well, and children already marked for
        // destruction may still be listed, so both are passed over to find the fighter.
        var model = partnerContainers[from - 1].Container.Children.OfType<Entity>()
            .FirstOrDefault(child => child.Name != "Podium" && !child.IsDoomed);
        if (model is null) return;
        partnerContainers[to - 1].Stand(model);
        model.LocalPosition = Vector3.Zero;
        // Comes last: clearing the old slot before the move would destroy the fighter along with
        // the podium that it leaves behind.
        Clear(from);
    }
}
