namespace Halvorn.Zorvane.Frame;

internal static class AlertPopupPanelView
{
    public static Widget Build(AlertPopupPanelController alert)
    {
        alert._alertIconSprites = [Icons.Information, Icons.Warning, Icons.Error];
        return Stage(Box(out alert._imageIcon, out alert._textMessage).Ref(out alert._alertContainerTransform))
            .Ref(out alert._canvasGroup);
    }

    /// <summary>The area an alert moves in: set low enough that the box is still whole at the top of its drift.</summary>
    public static Widget Stage(Widget box) =>
        Ui.Layers(box).Tall(Canvas.DesignSize.Y).Along(Anchors.Top)
            .Set(stage => (stage.IgnoresPointer, stage.Offset) = (true, new(0, 56)));

    public static Widget Box(out Image icon, out Label message) =>
        Ui.Row(Theme.Gap.Medium, Ui.Icon(null).Ref(out icon), Ui.Strong().Verbatim().Wrapped().Grow().Ref(out message))
            .Skinned(Theme.Skins.Notice).Pad(Theme.Gap.Medium, Theme.Gap.Small, Theme.Gap.Large, Theme.Gap.Small)
            .Centred().Set(box => box.MaxWidth = 860);
}
