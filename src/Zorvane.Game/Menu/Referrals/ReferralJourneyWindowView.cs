/*
 * Lays out the referral window and the separate share popup, and connects their buttons to the
 * controllers' handlers. Build calls ReferralContestView for the contest parts and stores each
 * widget the controller needs in its fields. What it creates is mostly empty: texts, cards and
 * rows arrive with the journey's reply. TabSkin is the one member the controller calls again
 * later, when it switches tabs.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

internal static class ReferralJourneyWindowView
{
    /// <summary>
    /// The rewards tab starts visible and the other two hidden, matching the tab that Show opens.
    /// Both popups come after the window in the layers. Building the phone popup also creates the
    /// field and button inside _phone, which Initialize needs when it calls Disarm.
    /// </summary>
    public static Widget Build(ReferralJourneyWindowController refer) =>
        Ui.Layers(
            Ui.Window("Refer a Friend", Icons.Friends, refer.OnClick_CloseButton,
                Ui.Row(Gap.Medium,
                    Ui.Column(Gap.Small,
                        Tab("Rewards", Icons.Gift, refer.OnClick_ReferralRewardButton).Ref(out refer._stepsButton),
                        Tab("Contest", Icons.Podium, refer.OnClick_ContestButton).Ref(out refer._contestButton),
                        Tab("Prizes & Details", Icons.Trophy, refer.OnClick_PrizeAndDetailsButton).Ref(out refer._prizesButton),
                        Code(refer).Grow().Inset(top: Gap.Tiny)).Wide(300),
                    Ui.Layers(
                        Steps(refer).Ref(out refer._stepsTab),
                        ReferralContestView.Contest(refer).Hidden().Ref(out refer._contestTab),
                        ReferralContestView.PrizesAndDetails(refer).Hidden().Ref(out refer._prizesTab)).Grow()).Grow()),
            ReferralContestView.ResultPopup(refer).Hidden().Ref(out refer._resultPopup),
            refer._phone.Popup(
                    refer.OnValueChanged_PhoneNumberInputField, refer.OnClick_ClaimContestRewardButton,
                    refer.Onclick_ClosePopupReferralContestPrizeClaimButton,
                    otherButton: Ui.Button("Give up prize", null, refer.OnClick_SkipButton, Skins.Quiet))
                .Hidden().Ref(out refer._claimPopup));

    /// <summary>
    /// The field is locked because it only displays the code; Initialize fills it, and the copy
    /// button takes its text from there.
    /// </summary>
    public static Widget SharePopup(ReferCodeSharePopupWindowController popup) =>
        Ui.Popup("Your Refer Code", 520, popup.OnClick_CancelButton,
            new Image(ProgressionArt.Company).Tall(150),
            Ui.Field("").Set(code => (code.IsLocked, code.Align) = (true, TextAlign.Centre)).Ref(out popup._code),
            Ui.Actions(
                Ui.Button("Copy", Glyphs.Copy, popup.OnClick_CopyButton),
                Ui.Button("Share", Glyphs.Share, popup.OnClick_ShareButton, Skins.Primary)));

    /// <summary>
    /// Shared by the building of the buttons and by OpenTab, so both agree on how an open tab
    /// looks.
    /// </summary>
    public static Skin TabSkin(bool isOpen) => isOpen ? Skins.OpenTab : Skins.Row;

    /// <summary>
    /// Built as closed for all three; the first journey's OpenTab marks the open one.
    /// </summary>
    private static Button Tab(string caption, Picture icon, Action onClick) =>
        new Button(onClick).Skinned(TabSkin(isOpen: false)).Tall(Size.Button).Pad(Gap.Medium, 0)
            .Holding(Ui.Row(Gap.Small, Ui.Icon(icon, 36), Ui.Text(caption, Text.SmallButton)));

    /// <summary>
    /// The label shows the code with a leading "#", but the copy button takes it from
    /// ReferCode.Own, so the clipboard gets it without the sign.
    /// </summary>
    private static Column Code(ReferralJourneyWindowController refer) =>
        Ui.Panel(
            Ui.Showcase(Ui.Icon(Icons.Megaphone, 84), Colors.Pink).Grow(),
            Ui.Caption("Your refer code").Middle(),
            Ui.Title().Middle().Coloured(Colors.Marigold).Skinned(Skins.Well).Pad(Gap.Small).Ref(out refer._textReferCode),
            Ui.SmallButton("Copy", Glyphs.Copy, refer.OnClick_CopyButton),
            Ui.SmallButton("Share", Glyphs.Share, refer.OnClick_ShareButton, Skins.Success))
        .Set(panel => panel.Gap = Gap.Small).Pad(Gap.Medium);

    /// <summary>
    /// The panel holds three alternatives, and ShowSteps picks between them. _steps refers to the
    /// column round both the pager and the progress bar, so hiding it removes the two together. The
    /// pager and the bar are also bound separately, because ShowSteps sets their positions.
    /// </summary>
    private static Column Steps(ReferralJourneyWindowController refer) =>
        Ui.Column(Gap.Medium,
            Ui.Banner(Colors.Pink, ProgressionArt.Company,
                Ui.Title("Better together"),
                Ui.Body("Each friend who registers with your code opens the next reward.")).Grow(),
            Ui.Panel(
                Ui.Column(Gap.Medium,
                    Ui.Pages(out refer._track).Grow(),
                    Ui.Row(Gap.Small,
                        Ui.Icon(Icons.Friends, Size.SmallIcon),
                        Ui.Bar(Colors.Pink).Grow().Ref(out refer._stepProgress),
                        Ui.Icon(Icons.Crown, Size.SmallIcon))).Grow().Ref(out refer._steps),
                Ui.EmptyState(out refer._noSteps, Icons.Gift, "No step rewards yet", "Your code works all the same."),
                Ui.EmptyState(out refer._limitReached, Icons.Crown, "You have claimed every step reward",
                    "Keep referring to win the contest.")).Pad(Gap.Medium).Grow(1.7f));
}
