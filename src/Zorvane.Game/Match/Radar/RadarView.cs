namespace Halvorn.Zorvane.Match;

/// <summary>The minimap in the top right corner and the large map behind a click on it. Both start out transparent.</summary>
internal static class RadarView
{
    private const float MinimapSize = 184, MinimapScale = 1.5f, LargeScale = 1.6f, ArrowRadius = 68;

    /// <summary>
    /// How far, in units, a map's zone and the minimap's slide may trail the world before they are painted again. A shrinking
    /// zone or a walk moves them by a tenth of a pixel a frame, and without a graphics card each repaint of the minimap costs
    /// several milliseconds of processor time.
    /// </summary>
    public const float Slack = 0.5f;

    /// <summary>The match camera looks north-west; turned by this much, the minimap's up is the screen's up.</summary>
    private const float CameraTurn = 45;

    public static Widget Build(MapPlan plan, Entity zone, out UI_Minimap minimap, out UI_LargeMap largeMap)
    {
        largeMap = Radar(zone, LargeScale);
        minimap = new UI_Minimap { _minimapClickEvent = largeMap.Open };
        return Ui.Layers(Minimap(plan, zone, minimap), LargeMap(plan, largeMap)).With(new MapKey(minimap, largeMap));
    }

    private static Widget Minimap(MapPlan plan, Entity zone, UI_Minimap minimap)
    {
        var radar = Radar(zone, MinimapScale);
        (radar.isMiniMap, radar.offset) = (true, ArrowRadius);
        radar._radarOverviewCharacterDirectors = Marks(MapMarks.Arrow, 24);

        var picture = MapPictures.Of(plan, MapPictures.RadarPlot, named: false);
        var plane = Plane(radar, MinimapScale, new Image(picture))
            .With(radar, new MoveMapAccordingToPlayer { localX = -MinimapScale, localZ = -MinimapScale });
        radar._canvasGroup = plane;

        // Painted ahead of time: the minimap first shows at the landing, which must not stutter.
        var pixels = (int)(plane.Width!.Value * Canvas.PixelsPerUnit);
        if (Visual.AreDrawn) Background.Start(() => Task.FromResult(picture.Rasterize(pixels, pixels)));

        var north = Facing.Direction(CameraTurn) * (MinimapSize / 2 - 3);
        return minimap._canvasGroup = new Button(minimap.OnClick_Minimap) { Opacity = 0, IgnoresPointer = true }
            .Sized(MinimapSize).At(Anchors.TopRight, -Theme.Gap.Medium, Theme.Gap.Medium).With(minimap).Holding(
                Ui.Layers(Ui.Layers(plane).Set(turned => turned.Rotation = CameraTurn))
                    .Skinned(Theme.Skins.Track).Inset(3, 3, 3, 3).Clipped(MinimapSize / 2 - 3),
                new Image(Bezel),
                Dot("N", Theme.Colors.Vermilion).At(Anchors.Centre, north.X, -north.Y),
                Dot("M", Theme.Colors.Indigo).At(Anchors.Centre, -north.X, north.Y));
    }

    private static Widget LargeMap(MapPlan plan, UI_LargeMap map)
    {
        // The plane is centred on the world's origin and the chart on the play area, so each is shifted against the other.
        var plot = MapPictures.ChartPlot;
        var (width, height, shift) = (plot.Width * LargeScale, plot.Depth * LargeScale, plot.Centre.X * LargeScale);
        var chart = new Image(MapPictures.Of(plan)).Sized(width, height).At(Anchors.Centre, shift);
        var plane = Plane(map, LargeScale, chart).Sized(height).At(Anchors.Centre, -shift);

        return map._canvasGroup = new Button(map.OnClick_LargeMap) { Opacity = 0, IgnoresPointer = true }.With(map).Holding(
            Ui.Layers().Skinned(new Skin(Theme.Colors.Scrim.WithAlpha(0.45f))),
            Ui.Layers(Ui.Layers(plane).Sized(width, height).Clipped())
                .Skinned(Theme.Skins.Dialog).Pad(Theme.Gap.Small + 2).Centred());
    }

    private static UI_LargeMap Radar(Entity zone, float unitsPerMetre)
    {
        var zoneScale = 2 * ZoneTuning.MetresPerUnit * unitsPerMetre / ZoneCircle.Diameter;
        return new UI_LargeMap
        {
            _radarScaleX = unitsPerMetre,
            _radarScaleY = unitsPerMetre,
            _radarZoneScale = [zoneScale, zoneScale],
            _radarOverviewCharacters = Marks(MapMarks.Marker, 28),
            _panelRadarZone = [new ZoneCircle(), new ZoneCircle()],
            _zoneModel = zone,
        };
    }

    private static Widget Plane(UI_LargeMap radar, float unitsPerMetre, Image picture) =>
        Ui.Layers(picture).Holding(radar._panelRadarZone)
            .Holding(radar._radarOverviewCharacterDirectors).Holding(radar._radarOverviewCharacters)
            .Sized(MapPictures.RadarPlot.Width * unitsPerMetre).Centred();

    private static List<Widget> Marks(Picture picture, float size) =>
        [.. CharacterVfx.IndicatorColors.Select(_ => Ui.Layers(new Image(picture)).Sized(size).Centred().Hidden())];

    private static Label Dot(string letter, Color color) => Ui.Tag(letter).Middle().Sized(26).Skinned(Theme.Skins.Fill(color));

    private static Picture Bezel { get; } = new VectorPicture(MinimapSize, MinimapSize, pen => pen
        .Ring(MinimapSize / 2, MinimapSize / 2, MinimapSize / 2 - 4, Theme.Colors.Ink, 8)
        .Ring(MinimapSize / 2, MinimapSize / 2, MinimapSize / 2 - 4, Theme.Colors.Marigold, 3.5f));

    private sealed class MapKey(UI_Minimap minimap, UI_LargeMap largeMap) : Behaviour
    {
        protected override void OnFrame()
        {
            if (!Input.WasPressed(Key.M) || !minimap.IsRunning || minimap.Widget.Opacity == 0) return;
            if (largeMap.IsOpen) largeMap.OnClick_LargeMap();
            else minimap.OnClick_Minimap();
        }
    }
}
