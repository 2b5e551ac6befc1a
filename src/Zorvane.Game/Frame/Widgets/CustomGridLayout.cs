namespace Halvorn.Zorvane.Frame;

/// <summary>Places items in two columns by their anchors, with an odd last one in the middle.</summary>
public sealed class CustomGridLayout : Behaviour
{
    public void SetLayout(IReadOnlyList<Widget> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var across = i % 2 == 1 ? 0.74f : i == items.Count - 1 ? 0.5f : 0.25f;
            var aboveBottom = 0.85f - i / 2 * 0.33f;
            items[i].Centred().Anchor = new(across, 1 - aboveBottom);
        }
    }
}
