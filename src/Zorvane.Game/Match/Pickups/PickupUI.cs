namespace Halvorn.Zorvane.Match;

/// <summary>The bar over a pickup. It shows only while someone is collecting.</summary>
public sealed class PickupUI(WorldBar pickupProgressBar) : Behaviour
{
    public float Fill => pickupProgressBar.Value;

    public void UpdatePickupProgressionFiller(float time, float maxTime)
    {
        pickupProgressBar.Value = time / maxTime;
        pickupProgressBar.IsEnabled = Fill > 0;
    }

    protected override void OnCreated() => UpdatePickupProgressionFiller(0, 1);
}
