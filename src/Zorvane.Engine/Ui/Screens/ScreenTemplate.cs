namespace Zorvane.Engine.Ui;

/// <summary>A screen's id and depth, and the view that is built for its controller.</summary>
public sealed record ScreenTemplate(string Id, ScreenDepth Depth, Func<Screen> Make)
{
    public static ScreenTemplate Window<T>(string id, Func<T, Widget> view) where T : ScreenWindow, new() =>
        Of(id, view, ScreenDepth.Window);

    public static ScreenTemplate Popup<T>(string id, Func<T, Widget> view, ScreenDepth depth = ScreenDepth.Popup)
        where T : ScreenWindow, new() => Of(id, view, depth);

    /// <summary>Give <see cref="ScreenDepth.PriorityPanel"/> for one that shows above the ordinary windows.</summary>
    public static ScreenTemplate Panel<T>(string id, Func<T, Widget> view, ScreenDepth depth = ScreenDepth.Panel)
        where T : ScreenPanel, new() => Of(id, view, depth);

    private static ScreenTemplate Of<T>(string id, Func<T, Widget> view, ScreenDepth depth) where T : Screen, new() =>
        new(id, depth, () =>
        {
            var controller = new T();
            return new Widget(id).Holding(view(controller)).Hidden().Add(controller);
        });
}
