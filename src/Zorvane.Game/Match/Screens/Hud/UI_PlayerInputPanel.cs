/*
 * Turns the player's weapon and voice input into requests and mirrors the answers on the HUD.
 * HudView.Controls fills the fields, and Initialize must run after that to set the starting
 * weapons and hide what waits for the landing. A weapon button or its key only fires a change
 * request; the icon, the selected slot and the ammunition change when OnWeaponChanged comes back.
 * Voice buttons change the voice manager's state and then redraw their signs from it.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>The joysticks, the three weapon buttons and the weapon in hand.</summary>
public sealed class UI_PlayerInputPanel : Singleton<UI_PlayerInputPanel>
{
    /// <summary>The heavy weapon that everyone is given on landing.</summary>
    private const int FirstHeavyWeapon = 5;

    /// <summary>
    /// These fields are null until HudView.Controls has built the tree.
    /// </summary>
    internal Joystick _moveJoystick = null!, _turnJoystick = null!;
    internal Widget _weaponSwitchButtons = null!, _activeWeaponInfos = null!;
    internal Image _imageActiveWeapon = null!;
    internal Label _textAmmoCount = null!;
    internal WeaponSlot _melee = null!, _light = null!, _heavy = null!;
    internal Button _buttonVoiceMicrophone = null!, _buttonVoiceSpeaker = null!;
    internal Image _imageOfVoiceChatMicrophoneButton = null!, _imageOfVoiceChatSpeakerButton = null!;

    /// <summary>
    /// Empty until Initialize, so before that no weapon key is polled and no slot follows the
    /// weapon in hand.
    /// </summary>
    private WeaponSlot[] _slots = [];

    protected override bool SurvivesScenes => false;

    private static RoomVoiceChatManager Voice => RoomVoiceChatManager.Instance;

    private static bool IsPartyMode =>
        GameModeHandler.Instance.GameMode is RoomEnums.GameMode.Duo or RoomEnums.GameMode.Squad or RoomEnums.GameMode.Custom;

    /// <summary>
    /// Moving is possible at once, while the turning stick and the weapons stay hidden until the
    /// local character lands. Remember draws icons through UIManager_GameScene, so that singleton
    /// has to exist by now.
    /// </summary>
    public void Initialize()
    {
        Owner.SetActive(true);
        _moveJoystick.SetActive(true);
        ShowWeaponControls(false);
        _buttonVoiceMicrophone.SetActive(false);
        _buttonVoiceSpeaker.SetActive(false);
        _slots = [_melee, _light, _heavy];
        _melee.Remember(0);
        _light.Remember(0);
        _heavy.Remember(FirstHeavyWeapon);
    }

    public void OnClick_MeleeWeaponButton() => Request(_melee);

    public void OnClick_LightWeaponButton() => Request(_light);

    public void OnClick_HeavyWeaponButton() => Request(_heavy);

    public void OnClick_VoiceChatMicrophoneButton()
    {
        NewAudioManager.Click();
        Voice.ChangeMicrophoneState();
        ConfigureVoiceChatButtonSprites();
    }

    public void OnClick_VoiceChatSpeakerButton()
    {
        NewAudioManager.Click();
        Voice.ChangeSpeakerState();
        ConfigureVoiceChatButtonSprites();
    }

    /// <summary>
    /// Voice runs only in a party mode and once the client has joined. Anything else switches it
    /// off, so this can be called again after any change of state.
    /// </summary>
    public void ConfigureVoiceChat()
    {
        if (IsPartyMode && Voice.ClientState == VoiceState.Joined) Voice.EnableVoiceChat();
        else Voice.DisableVoiceChat();
    }

    /// <summary>
    /// The arguments are ignored; the current state is read from the voice manager instead.
    /// </summary>
    public void OnVoiceClientStateChanged(VoiceState fromState, VoiceState toState) => ConfigureVoiceChat();

    public void ConfigureVoiceChatButtons()
    {
        // Solo hides both buttons, because IsPartyMode is false there. A mode that is neither Solo
        // nor a party mode leaves their visibility as it was.
        if (IsPartyMode || GameModeHandler.Instance.GameMode == RoomEnums.GameMode.Solo)
        {
            _buttonVoiceMicrophone.SetActive(IsPartyMode && Voice.ClientState == VoiceState.Joined);
            _buttonVoiceSpeaker.SetActive(_buttonVoiceMicrophone.IsActive);
        }
        ConfigureVoiceChatButtonSprites();
    }

    public void ConfigureVoiceChatButtonSprites()
    {
        UpdateActiveWeaponIcon(_imageOfVoiceChatMicrophoneButton,
            Voice.IsMicrophoneOn ? Glyphs.Microphone : Glyphs.MicrophoneOff);
        UpdateActiveWeaponIcon(_imageOfVoiceChatSpeakerButton, Voice.IsSpeakerOn ? Glyphs.Speaker : Glyphs.SpeakerOff);
    }

    public static void UpdateActiveWeaponIcon(Image image, Picture picture) => image.Picture = picture;

    public void UpdateAmmoCountText(string text) => _textAmmoCount.Text = text;

    protected override void OnEnabled()
    {
        Listen(ZorvanePlayerEvents.OnLanded, OnLanded);
        Listen(ZorvanePlayerEvents.OnWeaponChanged, InitializeActiveWeapon);
        Listen(ZorvanePlayerEvents.OnWeaponAmmoValueChanged, OnWeaponAmmoValueChanged);
    }

    protected override void OnFrame()
    {
        // A key clicks the button itself, so both ways in end at the same request.
        foreach (var slot in _slots)
            if (Input.WasPressed(slot.Key)) slot.Button.Click();
    }

    /// <summary>
    /// Asks for the weapon the slot last remembered. With no local character the click is heard but
    /// nothing is requested.
    /// </summary>
    private static void Request(WeaponSlot slot)
    {
        NewAudioManager.Click();
        if (GameManager.Instance.LocalPlayerCharacter is { } own)
            ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(own, slot.Type, slot.WeaponId);
    }

    private void OnLanded(Character character)
    {
        if (character.IsLocalPlayer) ShowWeaponControls(true);
    }

    private void InitializeActiveWeapon(Character character, WeaponConfig weapon)
    {
        if (!character.IsLocalPlayer) return;
        UpdateActiveWeaponIcon(_imageActiveWeapon, UIManager_GameScene.Instance.GetWeaponIconSprite(weapon._type, weapon._id));
        // Every slot is told, so that the one left behind loses its selected look while the new
        // one gains it.
        foreach (var slot in _slots) slot.Follow(weapon);
        OnWeaponAmmoValueChanged(character, weapon);
    }

    private void OnWeaponAmmoValueChanged(Character character, WeaponConfig weapon)
    {
        if (!character.IsLocalPlayer) return;
        // Melee shows no number. Other weapons show their count, in Cream from 1 up and in Bad at
        // 0.
        UpdateAmmoCountText(weapon._type == WeaponType.Melee ? "" : $"{weapon._ammoCount}");
        _textAmmoCount.Color = weapon._ammoCount > 0 ? Theme.Colors.Cream : Theme.Colors.Bad;
    }

    private void ShowWeaponControls(bool shown)
    {
        _turnJoystick.SetActive(shown);
        _weaponSwitchButtons.SetActive(shown);
        _activeWeaponInfos.SetActive(shown);
    }
}
