/*
 * Builds the four places of the party screen, the player's own and three partners', and writes the
 * widgets that a UI_CharacterPanel changes later straight into its fields. Build makes each place
 * through Holder, which hands the parts back as out values. Number 0 is the own player, both in
 * the team colours and in OnClick_UserInfoButton, so partner i answers to i + 1.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Multiplayer;

internal static class UI_CharacterPanelView
{
    private const int Partners = 3;
    private const float FigureHeight = 320, PlateHeight = 78;

    public static Widget Build(UI_CharacterPanel panel)
    {
        panel.myPlayerCharacterHolder = Holder(Colors.Team[0], () => panel.OnClick_UserInfoButton(0),
            out panel.myPlayerUserInfo, out panel.textOfMyPlayerName, out panel.imageOfMyPlayerReadyCheckbox);
        (panel.partnerPlayerCharacterHolders, panel.partnerPlayerUserInfos) = (new Widget[Partners], new Widget[Partners]);
        panel.textOfPartnerPlayerNames = new Label[Partners];
        panel.imageOfPartnerPlayerReadyCheckboxes = new ReadyMark[Partners];
        panel.buttonFriendInvites = new Button[Partners];
        for (var i = 0; i < Partners; i++)
        {
            // A new variable for each pass, because the click lambda keeps it: a captured i would
            // read 3 for every partner once the loop has ended.
            var number = i + 1;
            var holder = panel.partnerPlayerCharacterHolders[i] = Holder(Colors.Team[number],
                () => panel.OnClick_UserInfoButton(number), out panel.partnerPlayerUserInfos[i],
                out panel.textOfPartnerPlayerNames[i], out panel.imageOfPartnerPlayerReadyCheckboxes[i]);
            // Hides only the name plate. The invitation hangs on the holder itself, so it does not
            // go with the plate.
            panel.partnerPlayerUserInfos[i].SetActive(false);
            holder.AddChild(panel.buttonFriendInvites[i] = PartySlot.Invitation(panel.OnClick_FriendInviteButton)
                .At(Anchors.Top, y: FigureHeight - 250));
        }
        return Ui.Layers([panel.myPlayerCharacterHolder, .. panel.partnerPlayerCharacterHolders]).With(panel);
    }

    /// <summary>A place on the rooftop: room for a figure, over a name plate.</summary>
    private static Widget Holder(Color teamColor, Action onUserInfo, out Widget info, out Label name, out ReadyMark ready)
    {
        var holder = new Widget("CharacterHolder") { Width = 216, Height = FigureHeight + PlateHeight };
        // Puts the pivot where the room for the figure meets the plate: 320 / 398, about 0.80 of
        // the height.
        holder.Pivot = new Vector2(0.5f, FigureHeight / (FigureHeight + PlateHeight));
        return holder.Holding(
            info = new Button(onUserInfo).Named("OnClick_UserInfoButton").Tall(44).Along(Anchors.Bottom)
                .Inset(bottom: Gap.Small)
                .Skinned(Skins.Pill with { Border = teamColor, BorderWidth = 2.5f })
                .Holding(Ui.Row(Gap.Small, ready = new ReadyMark(), name = Ui.Strong().Verbatim().Middle().Grow())
                    .Pad(Gap.Small, 0, Gap.Medium, 0)));
    }
}
