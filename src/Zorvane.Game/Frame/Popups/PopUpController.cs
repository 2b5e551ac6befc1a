namespace Halvorn.Zorvane.Frame;

/// <summary>A scene's host of the one-button popup and of the older busy overlay.</summary>
public sealed class PopUpController : Singleton<PopUpController>
{
    internal ErrorPopupController errorPopupController = null!;
    internal Widget WIP = null!;

    public static PopUpController instance => Instance;

    /// <summary>Asked before the busy overlay is hidden: it stays while a payment page is open.</summary>
    public Func<bool> KeepsWIP { get; set; } = () => false;

    protected override bool SurvivesScenes => false;

    public void ShowPopUp(string popUpTitle, string displayText, string buttonTxt, bool closeEnable, Action? action)
    {
        errorPopupController.SetTextsAndButtonFunction(popUpTitle, displayText, buttonTxt, closeEnable, action);
        errorPopupController.ShowPanel();
    }

    public void ShowWIP() => WIP.SetActive(true);

    public void HideWIP()
    {
        if (!KeepsWIP()) WIP.SetActive(false);
    }
}
