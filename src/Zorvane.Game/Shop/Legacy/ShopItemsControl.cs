namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>A trial list of shop buttons, a random number of them, each saying in the log that it was clicked.</summary>
public sealed class ShopItemsControl : Behaviour
{
    internal Func<Action, Widget> shopButton = null!;
    internal Widget buttonsContainer = null!;
    internal ScrollView scrollRect = null!;
    internal int totalButtons;
    internal List<Widget> buttons = [];

    public void ButtonClicked(int buttonNo) => Log.Info("Button[index] clicked = " + buttonNo);

    public void ScrollToTop() => scrollRect.Scroll = 0;

    protected override void OnStart()
    {
        totalButtons = Rng.Range(4, 13);
        for (var i = 0; i < totalButtons; i++)
        {
            var number = i;
            var button = shopButton(() => ButtonClicked(number));
            buttonsContainer.AddChild(button);
            buttons.Add(button);
        }
    }
}
