/*
 * Lets the player pick the map of the next match. A press on a card saves the choice through
 * MapSelectionHandler, then both cards are redrawn from the handler's Map, so the window holds no
 * selection of its own.
 */
namespace Halvorn.Zorvane.Menu;

public sealed class MapSelectionWindowController : ScreenWindow
{
    internal Image _imageDhakaMap = null!, _imageChottogram = null!;
    internal Widget _dhakaMapSelectedLogo = null!, _chottogramSelectedLogo = null!;

    public void OnClick_DhakaMapSelect() => Choose(RoomEnums.Map.Dhaka);

    public void OnClick_ChattogramMapSelect() => Choose(RoomEnums.Map.Chattogram);

    public void OnClick_CloseButton() => this.BackToMenu();

    protected override void OnEnabled() => Redraw();

    private void Choose(RoomEnums.Map map)
    {
        MapSelectionHandler.Instance.SaveSelectedMap(map);
        Redraw();
    }

    private void Redraw()
    {
        var map = MapSelectionHandler.Instance.Map;
        // With a map other than these two, both cards stay as they were last drawn.
        if (map is not (RoomEnums.Map.Dhaka or RoomEnums.Map.Chattogram)) return;
        MapSelectionWindowView.Mark(_imageDhakaMap, _dhakaMapSelectedLogo, map == RoomEnums.Map.Dhaka);
        MapSelectionWindowView.Mark(_imageChottogram, _chottogramSelectedLogo, map == RoomEnums.Map.Chattogram);
    }
}
