/*
 * Loads the won treasures from the server and shows them in three groups. ShowTreasureRedeemPanel
 * opens the panel and sends the request, and the listeners set up in OnStart take the reply to
 * Show or report an error. Rows are only ever appended, so CleanTreasureList has to run before a
 * new request, or the old rows stay above the new ones.
 */
using Halvorn.Zorvane.Shop.Legacy;

namespace Halvorn.Zorvane.Treasures.Legacy;

/// <summary>The older list of won treasures, with a tag on its button while a new treasure waits.</summary>
public sealed class TreasureRedeemController : Behaviour
{
    internal Func<TreasureListItemData, TreasureState, Widget> treasureObj = null!;
    internal Widget treasurePanel = null!, treasureContainer = null!, WIPAnimation = null!, newTreasureTag = null!;
    internal Widget noTreasureNotice = null!, listEnd = null!;
    internal ShiningAnimator shiningAnimator = null!;

    public void ShowTreasureRedeemPanel()
    {
        // Without a shown panel there is no request, and the spinner isn't started.
        if (!PopupMenuControl.TryShowOnline(treasurePanel, "Treasure")) return;
        WIPAnimation.SetActive(true);
        ServerCommunicationHandler.GetTreasureData();
    }

    public void HideTreasureRedeemPanel() => treasurePanel.Find<PopupMenuControl>()?.HidePanel();

    public void CleanTreasureList() => treasureContainer.DestroyChildren();

    protected override void OnStart()
    {
        Listen(ServerCommunicationManager.OnServerResponse, (status, body, purpose) =>
        {
            if (status == 200 && purpose == "GetTreasures" && Json.TryRead(body, out TreasureListDataResponse list))
                Show(list.data);
        });
        Listen(ServerCommunicationManager.OnServerResponseError, (_, _, purpose) =>
        {
            // Errors of other requests arrive here as well and are left to their own listeners.
            if (purpose != "GetTreasures") return;
            WIPAnimation.SetActive(false);
            PopUpController.instance.HideWIP();
            PopupHandler.HandleServerError(null, null);
        });
        WIPAnimation.SetActive(false);
        noTreasureNotice.SetActive(false);
        // A missing key counts as no new treasure, and the stored flag is read only when the key
        // exists.
        var isNew = Preferences.HasKey("TreasureWon") && StoredPrefsHelper.GetBool("TreasureWon");
        newTreasureTag.SetActive(isNew);
        if (isNew) shiningAnimator.StartShining();
    }

    private void Show(TreasureListData list)
    {
        foreach (var item in list.remained) treasureContainer.AddChild(treasureObj(item, TreasureState.Remained));
        foreach (var item in list.requested) treasureContainer.AddChild(treasureObj(item, TreasureState.Requested));
        foreach (var item in list.redeemed) treasureContainer.AddChild(treasureObj(item, TreasureState.Redeemed));
        WIPAnimation.SetActive(false);
        // True only if all three lists are empty; a single requested treasure is enough to hide
        // the notice and show the list's end instead.
        noTreasureNotice.SetActive(list is { remained: [], requested: [], redeemed: [] });
        listEnd.SetActive(!noTreasureNotice.IsActive);
    }
}
