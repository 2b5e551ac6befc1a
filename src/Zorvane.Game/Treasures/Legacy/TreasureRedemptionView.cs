/*
 * Builds the older treasure screens and connects them to their behaviours. Build creates the
 * behaviours, lets each private method build one screen and store its widgets in the behaviour's
 * fields, and attaches the behaviours to the finished whole. Part adds the menu button that opens
 * the list. The screens call each other through the handler, the scanner and static signals, and
 * this class itself keeps no state.
 */
using Halvorn.Zorvane.Menu.Legacy;
using Halvorn.Zorvane.Shop.Legacy;
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Treasures.Legacy;

/// <summary>The older treasure screens: the list, the choices, the phone panel, the vendor store and the QR reader.</summary>
public static class TreasureRedemptionView
{
    private const float ChoiceWidth = 620;

    /// <summary>The treasure screens with the button that opens the list, on the left edge of the older menu.</summary>
    public static Widget Part()
    {
        // The screens come first, because the button and its badge below need the list controller
        // that Build returns.
        var screens = Build(out var list);
        // Declared ahead of its value so that the click handler can capture it. The handler runs
        // only on a click, when the assignment below has been made.
        Widget part = null!;
        // Brought to the front, so that the other older screens' buttons stay behind the window.
        return part = Ui.Layers(
            Ui.Layers(
                Ui.Tile("Treasures", Icons.Chest, () =>
                {
                    part.BringToFront();
                    // The rows are cleared before each opening, because the controller adds the
                    // reply's rows to those already there.
                    list.CleanTreasureList();
                    list.ShowTreasureRedeemPanel();
                }, Skins.Secondary).Named("OnClick_OlderTreasuresButton"),
                Ui.Badge("NEW", Colors.Vermilion).At(Anchors.TopRight, 8, -8).Floating().Hidden()
                    .With(list.shiningAnimator = new ShiningAnimator()).Ref<Widget>(out list.newTreasureTag))
            .Sized(92, 84).At(Anchors.BottomLeft, OlderMenuTiles.Place(4), -Gap.Medium),
            screens);
    }

    /// <summary>
    /// Creates one set of behaviours and the screens they drive. The out parameter gives the caller
    /// the list controller, the only one that Part needs.
    /// </summary>
    public static Widget Build(out TreasureRedeemController list)
    {
        var (handler, phone, scanner, store) =
            (new TreasureRedeemHandler(), new GetMobileNumber(), new QRScannerHandler(), new RedeemableStoreController());
        // The handler and this object refer to each other: the handler asks it to fill the convert
        // popup, and its buttons call the handler back.
        var convert = new ConvertToInfo { handler = handler };
        // The second variable is needed because a lambda can't capture an out parameter, and
        // refreshList below uses the controller.
        var treasures = list = new TreasureRedeemController { treasureObj = (item, state) => Row(handler, item, state) };
        (handler.convertToInfo, store.vendorObj) = (convert, VendorRow);
        // Runs after a successful redemption, so the treasure moves to its new group when the
        // server's list comes back.
        handler.refreshList = () =>
        {
            treasures.CleanTreasureList();
            treasures.ShowTreasureRedeemPanel();
        };
        // The screens are arguments, so they are built before With attaches the behaviours. That
        // order matters: the behaviours use their widgets as soon as they start, as when the phone
        // panel listens to its field.
        return Ui.Layers(
            List(treasures),
            Store(store),
            RedeemOptions(handler, scanner).Hidden().Ref(out handler.treasureRedeemOptionPopUp),
            ConvertOptions(handler, convert).Hidden().Ref(out handler.treasureConvertOptionPopUp),
            PhonePanel(phone).Hidden().Ref(out phone.phonePanel),
            Scanner(scanner)).With(treasures, handler, convert, phone, scanner, store);
    }

    /// <summary>A row of the list: what was won, and what can still be done with it.</summary>
    public static Widget Row(TreasureRedeemHandler handler, TreasureListItemData item, TreasureState state)
    {
        // Only a remaining treasure can be open, and only if it has no closing time, written as
        // all zeros, or if RemainingTime still gives some text. An empty text means that the time
        // is over.
        var isOpen = state == TreasureState.Remained
            && (item.closingTime == "0000-00-00 00:00:00" || TreasureListItem.RemainingTime(item.closingTime).Length > 0);
        // The order of the arms counts. Expired is tested first, then a treasure without end, so
        // the third arm is left with those that have time remaining. The last arm takes the
        // redeemed ones: a TalkTime treasure exchanged with "TalkTime" reads "With", one exchanged
        // with "Gem" reads "Converted to".
        var status = state switch
        {
            TreasureState.Remained when !isOpen => "Expired",
            TreasureState.Remained when item.closingTime == "0000-00-00 00:00:00" => "LifeTime",
            TreasureState.Remained => TreasureListItem.RemainingTime(item.closingTime) + " Left",
            TreasureState.Requested => $"Requested {item.collectedOn}\nTo {item.collectedPoint}",
            _ => $"Redeemed {item.collectedOn}\n{(item.exchangedWith == item.type ? "With" : "Converted to")} "
                + item.collectedPoint,
        };
        // An open treasure gets both buttons. A closed one gets null for the first and a badge for
        // the second: "CLOSED" if it expired, otherwise its state in capitals, such as
        // "REQUESTED". The buttons capture this row's item, so the handler knows which treasure
        // was meant.
        return Ui.ListRow(
            Ui.Icon(TreasureListItem.GetTreasureSprite(item.type), Size.LargeIcon).Skinned(Skins.Well).Pad(Gap.Small).Centred(),
            Ui.Column(Gap.Tiny, Ui.Heading(item.description).Verbatim(), Ui.Caption(status).Verbatim()).Packed().Grow(),
            isOpen ? Ui.SmallButton("Convert", Icons.Coin, () => handler.SelectedRedeemData(item, RedeemType.Convert),
                Skins.Secondary) : null,
            isOpen
                ? Ui.SmallButton("Redeem", Icons.Gift, () => handler.SelectedRedeemData(item, RedeemType.Redeem), Skins.Primary)
                : Ui.Badge(state == TreasureState.Remained ? "CLOSED" : state.ToString().ToUpperInvariant(),
                    state == TreasureState.Redeemed ? Colors.Leaf : Colors.Indigo));
    }

    /// <summary>
    /// The list, the empty notice and the spinner share one panel, and the controller switches
    /// between them. PopupMenuControl has to be attached to the window, because
    /// HideTreasureRedeemPanel looks it up there and does nothing without it.
    /// </summary>
    private static Widget List(TreasureRedeemController list) =>
        Ui.Window("Treasures", Icons.Chest, list.HideTreasureRedeemPanel,
            Ui.Row(Gap.Large,
                ContestView.Poster(Colors.Violet, ContestArt.Hoard,
                    Ui.Title("Your treasures").Middle(),
                    TreasuresWindowView.Step(Icons.Gift, "Redeem to your number or at a shop"),
                    TreasuresWindowView.Step(Icons.Coin, "Or convert it to coins, gems or data")),
                Ui.Panel(
                    Ui.ScrollList(out list.treasureContainer, out list.listEnd, EmptyArt.Hunt, TreasuresWindowView.HuntLine),
                    Ui.EmptyScene(out list.noTreasureNotice, EmptyArt.Hunt, "No Treasure won yet :'(", TreasuresWindowView.HuntHint),
                    Spinner().Ref(out list.WIPAnimation)).Grow()).Grow())
        .Hidden().With(new PopupMenuControl(new(0, Size.Header))).Ref(out list.treasurePanel);

    /// <summary>
    /// The dropdowns are made without options here; RedeemableStoreController supplies them when
    /// the reply arrives. HideRedeemableStorePanel finds its PopupMenuControl on this window, as
    /// the treasure list does on its own.
    /// </summary>
    private static Widget Store(RedeemableStoreController store) =>
        Ui.Window("Agent Shops", Icons.Shop, store.HideRedeemableStorePanel,
            Ui.Row(Gap.Medium,
                Ui.Icon(Icons.Map), Ui.Dropdown().Wide(300).Ref(out store.cityDropdown),
                Ui.Dropdown().Wide(300).Ref(out store.areaDropdown), Ui.Spacer()),
            Ui.Panel(
                Ui.ScrollList(out store.vendorContainer),
                Ui.EmptyState(out store.noTreasureNotice, Icons.Shop, "No shop found", "Try another city or area."),
                Spinner().Ref(out store.WIPAnimation)).Grow())
        .Hidden().With(new PopupMenuControl(new(0, Size.Header))).Ref(out store.redeemableStorePanel);

    /// <summary>
    /// Makes an empty row and stores its parts in the vendor. RedeemableStoreController calls this
    /// through vendorObj and fills in the texts only afterwards.
    /// </summary>
    private static Widget VendorRow(Vendor vendor) =>
        Ui.ListRow(
            Ui.Icon(Icons.Shop, 48).Ref(out vendor.vendorImage),
            Ui.Column(Gap.Tiny, Ui.Heading().Verbatim().Ref(out vendor.vendorNameText),
                Ui.Caption().Verbatim().Ref(out vendor.vendorAddressText)).Packed().Grow(),
            Ui.SmallButton("Select", Glyphs.Check, vendor.OnClick_SelectButton, Skins.Primary).Ref(out vendor.selectButton));

    /// <summary>
    /// The close action reads the popup from the handler at the click, not now, because Build
    /// stores it there only after this method has returned.
    /// </summary>
    private static Widget RedeemOptions(TreasureRedeemHandler handler, QRScannerHandler scanner) =>
        Ui.Popup("Redeem at an Agent", ChoiceWidth, () => handler.treasureRedeemOptionPopUp.SetActive(false),
            Ui.Text("Show this treasure to an agent, and tell us who it is.", Text.Lead).Wrapped().Middle(),
            Ui.Row(Gap.Medium,
                Choice(Icons.Phone, Ui.Tag("Type Number"), handler.GetAgentNumber),
                Choice(Icons.Shop, Ui.Tag("Pick a Shop"), handler.GetTreasureSpecificVendors),
                Choice(Icons.QrCode, Ui.Tag("Scan QR"), () =>
                {
                    // The scanner doesn't know this popup, so it is hidden here. The other two
                    // choices hide it in their own handler methods.
                    handler.treasureRedeemOptionPopUp.SetActive(false);
                    scanner.OpenScanner();
                }, Skins.Secondary)).Packed());

    /// <summary>
    /// Captions and click actions are left empty, because both depend on the treasure.
    /// ConvertToInfo.SetConvertTo writes them each time the popup opens, and replaces the former
    /// click action instead of adding a second.
    /// </summary>
    private static Widget ConvertOptions(TreasureRedeemHandler handler, ConvertToInfo convert) =>
        Ui.Popup("Convert Treasure", ChoiceWidth, () => handler.treasureConvertOptionPopUp.SetActive(false),
            Ui.Text("Take something else in place of this treasure.", Text.Lead).Wrapped().Middle(),
            Ui.Row(Gap.Medium,
                Choice(Icons.Reception, Ui.Tag().Ref(out convert.convertMBText), null, tint: Colors.Sky)
                    .Ref(out convert.convertMBButton),
                Choice(Icons.Gem, Ui.Tag().Ref(out convert.convertGemText), null).Ref(out convert.convertGemButton),
                Choice(Icons.Coin, Ui.Tag().Ref(out convert.convertCoinText), null).Ref(out convert.convertCoinButton))
            .Packed());

    /// <summary>One of a popup's few large choices: a picture over its name.</summary>
    private static Button Choice(Picture icon, Label caption, Action? onClick, Skin? skin = null, Color? tint = null) =>
        new Button(onClick).Skinned(skin ?? Skins.Quiet).Sized(160, 140).Pad(Gap.Small).Holding(
            Ui.Icon(icon, Size.LargeIcon).Tinted(tint ?? Color.White).At(Anchors.Top, 0, Gap.Small),
            caption.Middle().Along(Anchors.Bottom));

    /// <summary>
    /// The limit of 11 repeats the Digits constant of GetMobileNumber, which sets the field's limit
    /// again for each request. The button is visible as built, and the same request hides it until
    /// a number is accepted.
    /// </summary>
    private static Widget PhonePanel(GetMobileNumber phone) =>
        Ui.Popup("Phone Number", 560, phone.HidePanel,
            Ui.Message(out phone.userGuideText),
            Ui.Field("Enter phone number here...", limit: 11, digitsOnly: true).Ref(out phone.phoneNoField),
            Ui.Actions(Ui.Button("Submit", Glyphs.Check, phone.SubmitPhoneNumber, Skins.Primary).Ref(out phone.submitButton)));

    /// <summary>
    /// Not hidden here, unlike the other popups: QRScannerHandler hides the panel itself in
    /// OnCreated. The image starts without a picture and receives the camera's frames from the
    /// handler, while the header caption shows the reader's status.
    /// </summary>
    private static Widget Scanner(QRScannerHandler scanner) =>
        Ui.Backdrop(
            Ui.Column(Gap.Medium,
                Ui.Row(Gap.Medium, Ui.IconButton(Glyphs.Back, scanner.ClickBack), Ui.Icon(Icons.QrCode, 52),
                    Ui.Title("Scan Agent QR"), Ui.Spacer(), Ui.Caption().Ref(out scanner.textHeader))
                    .Tall(Size.Header - Gap.Small).Pad(Gap.Large, 0).Skinned(new Skin(Colors.Ink.WithAlpha(0.6f))),
                Ui.Row(0,
                    Ui.Spacer(),
                    Ui.Layers(
                        Ui.Icon(Icons.QrCode, Size.Illustration).Tinted(Colors.Mist.WithAlpha(0.3f)).Centred(),
                        new Image().Inset(Gap.Small, Gap.Small, Gap.Small, Gap.Small).Ref(out scanner.scannerImage))
                    .Skinned(Skins.Well).Clipped(Radius.Medium).Wide(680),
                    Ui.Spacer()).Grow(),
                Ui.Body("Hold the agent's QR code inside the frame.").Middle(),
                Ui.Actions(
                    Ui.Button("Stop", Glyphs.Close, scanner.ClickStop, Skins.Quiet),
                    Ui.Button("Start", Glyphs.Play, scanner.ClickStart, Skins.Primary)).Inset(bottom: Gap.Large)).Grow())
        .Ref(out scanner.scannerPanel);

    /// <summary>
    /// Starts hidden, and the controller that holds it as WIPAnimation shows it while a request
    /// runs. Each call makes a new widget, so the list and the store can show theirs independently.
    /// </summary>
    private static Widget Spinner() =>
        Ui.Icon(Ornaments.Spinner, Size.LargeIcon).With(new Spin(-360)).Centred().Floating().Hidden();
}
