namespace Halvorn.Zorvane.Accounts;

/// <summary>A provider's page over any scene. It ends with the page's message, or with none when it is closed.</summary>
internal sealed class ConsentPopup(Action<WebMessage?> onClosed) : Behaviour
{
    private WebMessage? _answer;

    public static void Open(string title, string address, Action<WebMessage?> onClosed)
    {
        var popup = new ConsentPopup(onClosed);
        Scenes.Spawn(new UiLayer(nameof(ConsentPopup), CommonUiManager.LayerOrder - 1).With(popup).Holding(
            Ui.Popup(title, width: 760, popup.OnClick_CloseButton, WebPane.Build(out var pane).Tall(420))));

        var view = pane.LoadWebContentFromUrl(address);
        view.UsesBackKey = true;
        view.ShouldClose.Add(popup.Owner.Destroy);
        view.MessageReceived.Add(answer =>
        {
            popup._answer = answer;
            popup.Owner.Destroy();
        });
    }

    // Here, so that a change of scene also gives the game its time back.
    protected override void OnDestroyed() => onClosed(_answer);

    private void OnClick_CloseButton() => Owner.Destroy();
}
