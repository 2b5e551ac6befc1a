/*
 * Fills one row of the treasure list and answers its buttons. UpdateItemInfo stores the item, its
 * state and the owning window, and the click handlers and ShowCollection read those fields later,
 * so it has to run before them and after the view has created the row's widgets. For talk time it
 * goes on to choose texts, colours and whether the button works from the state. A redeem press
 * goes to the window only while the state is Remained.
 */
using System.Globalization;

namespace Halvorn.Zorvane.Treasures;

/// <summary>One won treasure. Only talk time can be claimed; a row of any other kind just shows what was won.</summary>
public sealed class TreasureListItem : Behaviour
{
    internal const string TalkTime = "TalkTime";
    /// <summary>
    /// Compared as text because DateTime cannot hold a year, month or day of zero. Left to
    /// RemainingTime, it would give an empty text and the row would read as expired.
    /// </summary>
    private const string NoLimit = "0000-00-00 00:00:00";

    internal Image _imageTreasureIcon = null!;
    internal Widget _imageNewTreasureTag = null!;
    internal Label _textDescription = null!, _textCollectionPointAddress = null!, _textOr = null!;
    internal Label _textRedeemOrStatus = null!, _textRemainingTime = null!;
    internal Button _buttonConvert = null!, _buttonRedeemOrStatus = null!;

    private TreasureListItemData _treasureListItemData = new();
    private TreasureState _treasureState;
    private TreasuresWindowController _treasuresWindowController = null!;

    /// <summary>
    /// The match is exact and case-sensitive, so "burger" or a type not listed here gets the gift
    /// icon.
    /// </summary>
    public static Picture GetTreasureSprite(string type) => type switch
    {
        TalkTime => ContestArt.TalkTime,
        "Burger" => ModelPictures.Pickup(PickupModel.Burger),
        "Datapack" => ModelPictures.Pickup(PickupModel.DataPack),
        "KitKat" => ModelPictures.Pickup(PickupModel.Chocolate),
        _ => Icons.Gift,
    };

    /// <summary>Whole days and hours from now to the time stamp; empty if that has passed or cannot be read.</summary>
    public static string RemainingTime(string timeStamp) =>
        DateTime.TryParse(timeStamp, CultureInfo.InvariantCulture, out var end) && end - Time.Now is { Ticks: >= 0 } left
            ? $"{left.Days} Days {left.Hours} Hours"
            : "";

    public void UpdateItemInfo(
        TreasureListItemData data, TreasureState state, ConvertType convertType, bool newTreasure,
        TreasuresWindowController window)
    {
        (_treasureListItemData, _treasureState, _treasuresWindowController) = (data, state, window);
        (_textDescription.Text, _imageTreasureIcon.Picture) = (data.description, GetTreasureSprite(data.type));
        _imageNewTreasureTag.SetActive(newTreasure);
        // Other kinds stop here and keep the hidden parts and the "Won" button that the view gave
        // them.
        if (data.type != TalkTime) return;

        _textOr.SetActive(false);
        _buttonConvert.SetActive(false);
        // The remaining time and the collection text take turns: the first shows only in Remained,
        // the second in the other states.
        _textRemainingTime.SetActive(state == TreasureState.Remained);
        _textCollectionPointAddress.SetActive(state != TreasureState.Remained);
        switch (state)
        {
            case TreasureState.Remained:
                var left = RemainingTime(data.closingTime);
                // An end 2 days, 5 hours and 40 minutes away gives "2 Days 5 Hours". In the last
                // hour the text is "0 Days 0 Hours", which is not empty, so the row stays open
                // until the end has passed.
                var isOpen = data.closingTime == NoLimit || left.Length > 0;
                _textRemainingTime.Text = data.closingTime == NoLimit ? "LifeTime" : isOpen ? left + " Left" : "Expired";
                ShowStatus("Request Treasure", Theme.Colors.Cream, Theme.Skins.Primary, isOpen);
                break;
            case TreasureState.Requested:
                ShowCollection("\nRequested Number: ");
                // The button stays live so that a press can bring up the popup for a treasure
                // already requested.
                ShowStatus("Requested", Theme.Colors.Cream, Theme.Skins.Secondary, isInteractable: true);
                break;
            case TreasureState.Redeemed:
                // An item exchanged with its own type was claimed as itself; a different value
                // means that it was converted.
                ShowCollection(data.exchangedWith == data.type ? "\nRedeemed With: " : "\nConverted to ");
                ShowStatus("Redeemed", Theme.Colors.Mist, Theme.Skins.Well, isInteractable: false);
                _buttonRedeemOrStatus.DimsWhenDisabled = false;
                break;
        }
    }

    public void OnClick_RedeemTreasureButton()
    {
        NewAudioManager.Click();
        // The view wires this handler to the button of every kind of row, so the type has to be
        // tested here too.
        if (_treasureListItemData.type != TalkTime) return;
        // A Redeemed row matches neither branch and does no more than play the click.
        if (_treasureState == TreasureState.Remained) _treasuresWindowController.RequestToRedeemTreasure(_treasureListItemData);
        else if (_treasureState == TreasureState.Requested) PopupHandler.HandleTreasureRedeemRequested(() => { }, null);
    }

    public void OnClick_ConvertButton()
    {
        NewAudioManager.Click();
        CommonUiManager.Instance.ShowAlertMessage(AlertType.Information, "Convert not available");
    }

    /// <summary>
    /// The caption brings its own line break, so the date stands on the first line and the caption
    /// with the collection point on the second.
    /// </summary>
    private void ShowCollection(string caption) => _textCollectionPointAddress.Text =
        $"Date: {_treasureListItemData.collectedOn}{caption}{_treasureListItemData.collectedPoint}";

    private void ShowStatus(string text, Color color, Skin skin, bool isInteractable)
    {
        (_textRedeemOrStatus.Text, _textRedeemOrStatus.Color) = (text, color);
        (_buttonRedeemOrStatus.Skin, _buttonRedeemOrStatus.IsInteractable) = (skin, isInteractable);
    }
}
