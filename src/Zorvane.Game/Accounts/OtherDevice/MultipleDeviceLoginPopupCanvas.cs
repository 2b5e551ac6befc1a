namespace Halvorn.Zorvane.Accounts;

/// <summary>The other-device notice as a layer of its own, for a scene that has no common window layer.</summary>
public sealed class MultipleDeviceLoginPopupCanvas : Singleton<MultipleDeviceLoginPopupCanvas>
{
    public static Widget Build()
    {
        var canvas = new MultipleDeviceLoginPopupCanvas();
        return new UiLayer(nameof(MultipleDeviceLoginPopupCanvas), CommonUiManager.LayerOrder).Hidden().With(canvas)
            .Holding(MultipleDeviceLoginWindowView.Notice(canvas.OnClick_RetryButton));
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void OnClick_RetryButton()
    {
        Scenes.Load(SceneNames.Loading);
        Hide();
    }
}
