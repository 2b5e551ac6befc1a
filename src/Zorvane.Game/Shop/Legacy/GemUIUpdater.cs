namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>An older gem label: the saved gems when it appears, then whatever "UpdateGem" says.</summary>
public sealed class GemUIUpdater : Behaviour
{
    internal Label gemText = null!;

    public void UpdateGem(EventParam eventParam) => gemText.Text = $"{eventParam.gem}";

    protected override void OnEnabled()
    {
        EventManager.StartListening("UpdateGem", UpdateGem);
        gemText.Text = $"{PlayerDataLocalStorage.Gem}";
    }

    protected override void OnDisabled() => EventManager.StopListening("UpdateGem", UpdateGem);
}
