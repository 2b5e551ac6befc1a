/*
 * Lays out one fighter, its name plate and, for a partner's place, an invitation, all built once
 * in the constructor. The panel controller then calls StandAt to move the slot and Show to fill or
 * empty it. Show only switches the existing parts on and off, so it can be repeated on every
 * redraw.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

/// <summary>One place on the rooftop: a member's fighter over a name plate, or an invitation to fill it.</summary>
internal sealed class PartySlot : Widget
{
    /// <summary>
    /// FeetLevel is a share of the screen's height, the other two are the heights of the slot's
    /// upper and lower part.
    /// </summary>
    private const float FeetLevel = 0.72f, FigureHeight = 320, PlateHeight = 78;

    private readonly StandingFighter _fighter;
    private readonly Widget _userInfo, _hostTag, _inGameTag;
    /// <summary>
    /// Null when no onInvite is given, as for the local player's slot. Otherwise it starts at 320 -
    /// 250 = 70, so its lower edge meets the line of the feet.
    /// </summary>
    private readonly Widget? _invitation;
    private readonly Label _name;
    private readonly ReadyMark _readyMark = new();

    public PartySlot(Color teamColor, Action? onFighter, Action onUserInfo, Action? onInvite) : base("PartySlot")
    {
        (Width, Height) = (216, FigureHeight + PlateHeight);
        // Puts the pivot on the line between figure and plate, 320 / 398 or about 0.8 of the way
        // down, so that StandAt places the feet and not the middle. It reads Height, which must be
        // set first.
        Pivot = new Vector2(0.5f, FigureHeight / Height.Value);
        this.Holding(
            _fighter = new StandingFighter(onFighter).Sized(170, FigureHeight).At(Anchors.Top),
            _invitation = onInvite is null ? null : Invitation(onInvite).At(Anchors.Top, y: FigureHeight - 250),
            _userInfo = new Button(onUserInfo).Named("OnClick_UserInfoButton").Tall(44).Along(Anchors.Bottom)
                .Inset(bottom: Gap.Small)
                .Skinned(Skins.Pill with { Border = teamColor, BorderWidth = 2.5f })
                .Holding(
                    Ui.Row(Gap.Small, _readyMark, _name = Ui.Strong().Verbatim().Middle().Grow())
                        .Pad(Gap.Small, 0, Gap.Medium, 0),
                    Ui.Row(Gap.Tiny, _hostTag = Ui.Badge("HOST", Colors.Saffron), _inGameTag = Ui.Badge("IN GAME", Colors.Violet))
                        .At(Anchors.Top, y: -17).Floating()));
    }

    public PartyMember? Member { get; private set; }

    /// <param name="across">A share of the screen's width.</param>
    public void StandAt(float across) => Anchor = new Vector2(across, FeetLevel);

    /// <summary>
    /// Null empties the slot: the fighter and plate go and the invitation, if there is one,
    /// appears.
    /// </summary>
    public void Show(PartyMember? member, bool hasTags)
    {
        Member = member;
        // Called for an empty slot too, since a null here is what destroys the former member's
        // model.
        _fighter.Show(member?.Details);
        _fighter.SetActive(member is not null);
        _invitation?.SetActive(member is null);
        // The host and in-game badges sit inside this plate, so they vanish with it whatever their
        // own state.
        _userInfo.SetActive(member is not null && hasTags);
        _name.Text = member?.Details._playerName ?? "";
        _readyMark.IsReady = member is { IsReady: true };
        _hostTag.SetActive(member is { IsHost: true });
        _inGameTag.SetActive(member is { IsInGame: true });
    }

    public static Button Invitation(Action onInvite) =>
        new Button(onInvite).Sized(140, 250).Holding(
            new Image(PartyArt.EmptyPlace),
            Ui.Column(Gap.Tiny,
                Ui.Layers(Ui.Icon(Glyphs.Plus, Theme.Size.Icon - Gap.Small)).Sized(56, 60)
                    .Skinned(Skins.Success with { Radius = Radius.Round }),
                Ui.Text("INVITE", Text.SmallButton).Middle()).Centred());
}
