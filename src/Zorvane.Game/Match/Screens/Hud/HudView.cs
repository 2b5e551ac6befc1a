/*
 * Builds the widget trees of the match HUD and ties them to the behaviours that drive them. A
 * builder creates its behaviour first, fills that behaviour's fields through out parameters and
 * Ref while the tree is put together, and attaches it with With. Controls, Health, Details and
 * ZoneWarning come back hidden and have to be shown before their behaviours can do their work.
 * HitMarkers returns a visible layer whose single pointers and plates start hidden. Counters is
 * shared with the spectate view, which passes its own panel.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Match;

/// <summary>The HUD keeps to the edges: counts top left, the radar top right, health and weapons along the bottom.</summary>
internal static class HudView
{
    /// <summary>
    /// HealthHeight sizes the health bar and also enters WeaponsLift, so a change to it moves the
    /// weapon row as well.
    /// </summary>
    private const float SlotWidth = 104, SlotHeight = 66, HealthHeight = 22, HitPointerSize = 46;

    /// <summary>Enough for the killer and three others at once.</summary>
    private const int HitMarkerCount = 4;

    /// <summary>The weapons stand on the health bar, so that no gap waits for them during the drop.</summary>
    private const float WeaponsLift = Gap.Medium + HealthHeight + Gap.Medium;

    /// <summary>
    /// The caller supplies the joysticks, which go both into the tree and into the panel, so the
    /// panel switches the same objects that are on screen.
    /// </summary>
    public static Widget Controls(Joystick move, Joystick turn, out UI_PlayerInputPanel input)
    {
        // The panel must exist before the tree, because the buttons below take its methods as
        // click handlers and its fields as out targets.
        input = new UI_PlayerInputPanel { _moveJoystick = move, _turnJoystick = turn };
        return Ui.Layers(
            move,
            turn,
            Ui.Row(Gap.Small,
                    Slot(WeaponType.Melee, Key.Q, input.OnClick_MeleeWeaponButton, out input._melee),
                    Slot(WeaponType.Light, Key.E, input.OnClick_LightWeaponButton, out input._light),
                    Slot(WeaponType.Heavy, Key.R, input.OnClick_HeavyWeaponButton, out input._heavy))
                .At(Anchors.Bottom, -100, -WeaponsLift).Ref(out input._weaponSwitchButtons),
            Ui.Row(Gap.Small,
                    new Image().Grow().Ref(out input._imageActiveWeapon),
                    Ui.Title().Aligned(TextAlign.Right).Ref(out input._textAmmoCount))
                .Skinned(Skins.Slot).Pad(Gap.Medium, Gap.Tiny).Sized(192, SlotHeight)
                .At(Anchors.Bottom, 168, -WeaponsLift).Ref(out input._activeWeaponInfos),
            Ui.Column(Gap.Small,
                    VoiceButton(input.OnClick_VoiceChatMicrophoneButton, out input._imageOfVoiceChatMicrophoneButton)
                        .Ref(out input._buttonVoiceMicrophone),
                    VoiceButton(input.OnClick_VoiceChatSpeakerButton, out input._imageOfVoiceChatSpeakerButton)
                        .Ref(out input._buttonVoiceSpeaker))
                .At(Anchors.Right, -Gap.Medium)).Hidden().With(input);
    }

    /// <summary>
    /// The panel receives the very bars placed here, so it must be attached to this tree and not to
    /// another copy.
    /// </summary>
    public static Widget Health(out UI_HealthAndBoostPanel health)
    {
        health = new UI_HealthAndBoostPanel();
        return Ui.Column(Gap.Tiny,
                Ui.Bar(Colors.Sky, height: 10).Ref(out health._sliderBoost),
                Ui.Bar(Colors.Leaf, height: HealthHeight).Skinned(Skins.Pill).Pad(Gap.Tiny).Inset(left: Gap.Large)
                    .Ref(out health._sliderHealth),
                Ui.Icon(Icons.Heart, 38).At(Anchors.BottomLeft, 0, Gap.Small).Floating())
            .Wide(528).At(Anchors.Bottom, y: -Gap.Medium).Hidden().With(health);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the panel assigned in the first one is the
    /// same object that With attaches at the end. The treasure widget is discarded because this
    /// panel has no need to hide it.
    /// </summary>
    public static Widget Details(out UI_GameDetailsPanel details) =>
        Counters(details = new UI_GameDetailsPanel(), out _).At(Anchors.TopLeft, Gap.Medium, Gap.Medium).Hidden().With(details);

    /// <summary>
    /// Fills the four labels of whichever panel is passed in. The treasures widget is the whole
    /// counter with icon and caption, so hiding it leaves no stray caption behind.
    /// </summary>
    public static Row Counters(MatchCounters counters, out Widget treasures) =>
        Ui.Row(Gap.Small,
            Counter(Icons.Friends, "Alive", out counters._textPlayersAliveCount),
            Counter(Icons.Skull, "Kills", out counters._textOpponentKillCount),
            Counter(Icons.Paw, "Monsters", out counters._textMonsterKillCount),
            Counter(Icons.Chest, "Treasure", out counters._textTreasureWonCount).Ref(out treasures));

    /// <summary>
    /// Showing the widget starts the count, because UI_ZoneCountDown runs its countdown when
    /// enabled.
    /// </summary>
    public static Widget ZoneWarning(out UI_ZoneCountDown warning)
    {
        warning = new UI_ZoneCountDown();
        return Ui.Row(Gap.Small, Ui.Icon(Icons.Warning), Ui.Heading().Ref(out warning._textCountDown))
            .Skinned(Skins.Danger with { Radius = Radius.Round, Depth = 4 }).Pad(Gap.Large, Gap.Tiny)
            .At(Anchors.Top, y: 96).Hidden().With(warning, new EaseIn(1.3f));
    }

    public static Widget HitMarkers(out HitMarkers markers)
    {
        markers = new HitMarkers();
        // Each marker takes two places, the plate at the even index and the pointer at the odd
        // one: marker 1 fills 2 and 3, and four markers fill 0 to 7.
        var pointers = new Widget[HitMarkerCount * 2];
        // The spread runs the query at once, and with it the writes into the pointers array. It
        // has to stay ahead of Ui.Layers, which would otherwise be given null entries.
        markers._markers = [.. Enumerable.Range(0, HitMarkerCount).Select(HitMarker)];
        return Ui.Layers(pointers).With(markers);

        HitMarker HitMarker(int index)
        {
            var pointer = Ui.Icon(Icons.HitPointer, HitPointerSize).Centred().Hidden();
            var plate = Ui.Row(Gap.Small, Ui.Icon(Icons.Skull, Size.SmallIcon), Ui.Strong().Verbatim().Ref(out var name))
                .Skinned(Skins.Danger with { Radius = Radius.Round, Depth = 4 }).Pad(Gap.Medium, Gap.Tiny).Centred().Hidden();
            (pointers[index * 2], pointers[index * 2 + 1]) = (plate, pointer);
            return new HitMarker(pointer, plate, name);
        }
    }

    /// <summary>The cap of a keyboard key.</summary>
    public static Widget KeyCap(Key key) =>
        Ui.Tag($"{key}").Middle().Skinned(Skins.Quiet with { Radius = Radius.Small, Depth = 0 }).Sized(24);

    /// <summary>
    /// The number reads 0 until the panel's first update, and the negative gap draws the caption up
    /// under it.
    /// </summary>
    private static Widget Counter(Picture icon, string name, out Label count) =>
        Ui.Row(Gap.Small,
                Ui.Icon(icon, 34),
                Ui.Column(-Gap.Small + 1, Ui.Number("0").Ref(out count), Ui.Caption(name)))
            .Skinned(Skins.Glass).Pad(Gap.Small, 2, Gap.Medium, 2);

    /// <summary>
    /// The key printed on the cap is also the one stored in the slot, which the input panel polls,
    /// so the two cannot drift apart.
    /// </summary>
    private static Button Slot(WeaponType type, Key key, Action onClick, out WeaponSlot slot)
    {
        var button = new Button(onClick).Skinned(Skins.Slot).Sized(SlotWidth, SlotHeight).Pad(Gap.Small).Holding(
            new Image().Ref(out var icon), KeyCap(key).At(Anchors.TopLeft, -Gap.Tiny, -Gap.Tiny).Floating());
        slot = new WeaponSlot(type, key, button, icon);
        return button;
    }

    /// <summary>
    /// The image starts without a picture; ConfigureVoiceChatButtonSprites gives it one according
    /// to the voice state.
    /// </summary>
    private static Button VoiceButton(Action onClick, out Image sign) =>
        new Button(onClick).Skinned(Skins.Pill).Sized(50).Pad(Gap.Small).Holding(sign = new Image());
}
