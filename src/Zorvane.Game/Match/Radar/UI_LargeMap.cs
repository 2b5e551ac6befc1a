/*
 * Places up to four team members and the safe zone on a map plane. Team events fill and clear
 * slots by team position, and each frame RadarFunction reads the current transforms of the
 * characters and the zone model and moves the widgets to match. RadarView fills in the internal
 * fields; with isMiniMap set there are also arrows towards distant teammates. Opening and closing
 * only fade the canvas group and switch its pointer handling, so they leave the slots as they are.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>
/// Shows the team and the safe zone on a map: the large one, or with <see cref="isMiniMap"/> the radar. The map's plane has its
/// origin at the world's, y up, and angles that run anticlockwise.
/// </summary>
public sealed class UI_LargeMap : Behaviour
{
    /// <summary>
    /// RadarView makes one mark per indicator colour, so there must be at least this many colours
    /// for indexing by team position to hold.
    /// </summary>
    private const int TeamSize = 4;
    private const float FadeSeconds = 0.4f, SmallestZone = 0.1f, ArrowClearance = 24;

    internal float _radarScaleX, _radarScaleY;
    internal float _radarScaleRot = -1, _radarAngleAdd = 0;
    internal float[] _radarZoneScale = [];
    internal List<Widget> _radarOverviewCharacters = [], _radarOverviewCharacterDirectors = [];
    internal ZoneCircle[] _panelRadarZone = [];
    internal Entity _zoneModel = null!;
    internal IReadOnlyList<Color> _indicatorColors = CharacterVfx.IndicatorColors;
    internal Widget _canvasGroup = null!;
    internal float offset;
    internal bool isMiniMap;
    internal int localIndex;

    private readonly Entity[] _playerCharacters = new Entity[TeamSize];
    private readonly bool[] _isCharacterAtIndexSet = new bool[TeamSize];

    public bool IsOpen { get; private set; }

    public void Open() => Fade(open: true);

    public void Close() => Fade(open: false);

    public void OnClick_LargeMap() => Close();

    public Vector2 ScalePlayerPositionInMap(Vector3 position) => new(position.X * _radarScaleX, position.Z * _radarScaleY);

    /// <summary>
    /// With the defaults a heading of 90 becomes -90, as map angles run anticlockwise.
    /// RadarFunction negates it again, so the widget's Rotation gets 90.
    /// </summary>
    public float ScalePlayerRotationInMap(Quaternion rotation) =>
        _radarScaleRot * (Maths.Heading(Vector3.Transform(Vector3.UnitZ, rotation)) + _radarAngleAdd);

    public Vector2 ScaleZoneLocalScaleInMap(Vector3 zoneScale, float radarZoneScale) =>
        new Vector2(zoneScale.X, zoneScale.Z) * radarZoneScale;

    public void UpdatePlayerCharacterInTeamForMap(Character character, int teamPosition, bool isLocalPlayer)
    {
        if (teamPosition is < 0 or >= TeamSize) return;
        (_playerCharacters[teamPosition], _isCharacterAtIndexSet[teamPosition]) = (character.Entity, true);
        // Set before BringToFront, so that the local player's own marker ends up on top. Until
        // that player is announced, localIndex is 0 and slot 0 is raised instead.
        if (isLocalPlayer) localIndex = teamPosition;
        _radarOverviewCharacters[teamPosition].SetActive(true);
        _radarOverviewCharacters[localIndex].BringToFront();
        PictureOf(_radarOverviewCharacters[teamPosition]).Tint = _indicatorColors[teamPosition];
        // The large map's arrow list is empty, so indexing it there would throw.
        if (isMiniMap) PictureOf(_radarOverviewCharacterDirectors[teamPosition]).Tint = _indicatorColors[teamPosition];
    }

    public void DeletePlayerCharacterInTeamForMap(int teamPosition)
    {
        if (teamPosition is < 0 or >= TeamSize) return;
        // The entity stays in its slot; this flag is what keeps RadarFunction from reading it.
        _isCharacterAtIndexSet[teamPosition] = false;
        _radarOverviewCharacters[teamPosition].SetActive(false);
        if (isMiniMap) _radarOverviewCharacterDirectors[teamPosition].SetActive(false);
    }

    // Only once: a map that has been hidden is never shown again.
    protected override void OnCreated()
    {
        Listen(GamePlayEvents.OnPlayerInTeamUpdate, UpdatePlayerCharacterInTeamForMap);
        Listen(GamePlayEvents.OnPlayerInTeamDelete, DeletePlayerCharacterInTeamForMap);
    }

    protected override void OnStart()
    {
        _panelRadarZone[0].SetActive(true);
        _panelRadarZone[1].SetActive(false);
    }

    protected override void OnFrame() => RadarFunction();

    private static Image PictureOf(Widget mark) => (Image)mark.Children[0];

    private void RadarFunction()
    {
        for (var position = 0; position < TeamSize; position++)
        {
            if (!_isCharacterAtIndexSet[position]) continue;
            var (marker, character) = (_radarOverviewCharacters[position], _playerCharacters[position]);
            marker.MapPosition = ScalePlayerPositionInMap(character.Position);
            marker.Rotation = -ScalePlayerRotationInMap(character.Rotation);
            if (isMiniMap && position != localIndex) PointAtTeammate(position);
        }

        var scale = _zoneModel.LocalScale;
        // This goes one way: once either axis is down to 0.1 the second circle takes over, and
        // nothing here brings the first back if the zone grows.
        if (scale.X <= SmallestZone || scale.Z <= SmallestZone)
        {
            _panelRadarZone[0].SetActive(false);
            _panelRadarZone[1].SetActive(true);
        }
        var circle = _panelRadarZone[1].IsActive ? 1 : 0;
        _panelRadarZone[circle].Centre = ScalePlayerPositionInMap(_zoneModel.Position);
        _panelRadarZone[circle].Magnification = ScaleZoneLocalScaleInMap(scale, _radarZoneScale[circle]);
    }

    private void PointAtTeammate(int teamPosition)
    {
        var (arrow, own) = (_radarOverviewCharacterDirectors[teamPosition], _radarOverviewCharacters[localIndex].MapPosition);
        // With the radar's offset of 68, a teammate 120 units away gets an arrow 68 units out.
        // Arrows show from 92 units, about 61 metres at 1.5 units per metre, so a teammate on the
        // same spot has none.
        var way = _radarOverviewCharacters[teamPosition].MapPosition - own;
        arrow.MapPosition = own + way.Normalized() * offset;
        arrow.Rotation = Facing.Along(way);
        arrow.SetActive(way.Length() >= offset + ArrowClearance);
    }

    /// <summary>
    /// IsOpen and the pointer switch flip at once, so a closing map ignores clicks while still
    /// visible, and the M key can reverse a fade midway.
    /// </summary>
    private void Fade(bool open)
    {
        (IsOpen, _canvasGroup.IgnoresPointer) = (open, !open);
        // An earlier fade may still be running and would pull the opacity the other way.
        _canvasGroup.StopTweens();
        _canvasGroup.FadeTo(open ? 1 : 0, FadeSeconds);
    }
}
