namespace Halvorn.Zorvane.Match;

/// <summary>
/// Points from the edge of the screen at whoever hits the character that the camera follows from out of sight. When the
/// player dies, a pointer stays on the killer, with its name while the killer is out of sight, until the camera turns.
/// </summary>
public sealed class HitMarkers : Behaviour
{
    /// <summary>How long a pointer stays after the latest hit, and how long of that it fades.</summary>
    private const float HoldSeconds = 1.4f, FadeSeconds = 0.5f;

    /// <summary>Distance from the screen's edge to a pointer's centre, in the interface's units.</summary>
    private const float EdgeRoom = 44;

    /// <summary>A character this near the edge, in the interface's units, is too little seen to count as in sight.</summary>
    private const float SightMargin = 24;

    /// <summary>From the foot of a name tag to the centre of the pointer above it, in the interface's units.</summary>
    private const float OverNameTag = 76;

    private readonly List<(Character Victim, Character Attacker, double Until)> _hits = [];

    internal HitMarker[] _markers = [];

    /// <summary>Who killed the player, while the camera has not yet turned to it.</summary>
    internal Character? Killer { get; private set; }

    protected override void OnEnabled()
    {
        Listen(ZorvanePlayerEvents.OnHitBy, OnHitBy);
        Listen(ZorvanePlayerEvents.OnCharacterDied, OnDied);
    }

    protected override void OnLateFrame()
    {
        var followed = GameManager.Instance._characterSpectator.CurrentCharacter;
        if (GameManager.Instance.Phase >= MatchPhase.ShowingResults) followed = null;

        // Once the camera has left the fallen player, for the killer or a teammate, the pointer has done its work.
        if (followed is not { IsLocalPlayer: true } || Killer is { IsDead: true } or { IsDestroyed: true }) Killer = null;
        for (var i = _hits.Count - 1; i >= 0; i--)
        {
            var (victim, attacker, until) = _hits[i];
            if (until <= Time.Elapsed || victim != followed || attacker.IsDestroyed || attacker.IsDead || attacker == Killer)
                _hits.RemoveAt(i);
        }

        var shown = 0;
        if (Camera.Main is { } camera && followed is { IsDestroyed: false })
        {
            if (Killer is { } killer) PointAtKiller(camera, followed, killer, _markers[shown++]);
            foreach (var (_, attacker, until) in _hits)
            {
                if (shown == _markers.Length) break;
                var opacity = Maths.Clamp01((float)(until - Time.Elapsed) / FadeSeconds);
                if (!InSight(camera, attacker)) PointFromEdge(camera, followed, attacker, _markers[shown++], opacity, null);
            }
        }

        for (var i = shown; i < _markers.Length; i++) _markers[i].Hide();
    }

    private static bool InSight(Camera camera, Character character)
    {
        var isAhead = camera.WorldToScreen(character.Entity.Position + Vector3.UnitY, out var pixel);
        var spot = pixel / Canvas.PixelsPerUnit;
        return isAhead && spot.X >= SightMargin && spot.Y >= SightMargin
            && spot.X <= Canvas.Size.X - SightMargin && spot.Y <= Canvas.Size.Y - SightMargin;
    }

    private void OnHitBy(Character victim, Character attacker)
    {
        if (victim != GameManager.Instance._characterSpectator.CurrentCharacter) return;
        _hits.RemoveAll(hit => hit.Attacker == attacker);
        _hits.Add((victim, attacker, Time.Elapsed + HoldSeconds));
    }

    private void OnDied(Character victim, Character? killer, bool isDestroyed)
    {
        if (victim.IsLocalPlayer && killer is { IsDead: false } && killer != victim) Killer = killer;
    }

    private static void PointAtKiller(Camera camera, Character followed, Character killer, HitMarker marker)
    {
        if (!InSight(camera, killer))
            PointFromEdge(camera, followed, killer, marker, 1, Utilities.GetPlayerFirstName(killer.Name));
        else if (camera.WorldToScreen(killer.Owner.Get<CharacterUi>()._textPlayerName.Entity.Position, out var tag))
            marker.Show(tag / Canvas.PixelsPerUnit - Vector2.UnitY * OverNameTag, Vector2.UnitY, 1, null);
        else marker.Hide();
    }

    /// <summary>Where the line from the followed character to another leaves the screen, a little inside the edge.</summary>
    private static void PointFromEdge(
        Camera camera, Character followed, Character other, HitMarker marker, float opacity, string? named)
    {
        camera.WorldToScreen(followed.Entity.Position + Vector3.UnitY, out var from);
        var isAhead = camera.WorldToScreen(other.Entity.Position + Vector3.UnitY, out var to);
        var direction = ((to - from) * (isAhead ? 1 : -1)).Normalized();
        if (direction == Vector2.Zero)
        {
            marker.Hide();
            return;
        }

        var size = Canvas.Size;
        var start = Vector2.Clamp(from / Canvas.PixelsPerUnit, new(EdgeRoom), size - new Vector2(EdgeRoom));
        var reach = MathF.Min(Reach(start.X, direction.X, size.X), Reach(start.Y, direction.Y, size.Y));
        marker.Show(start + direction * reach, direction, opacity, named);
    }

    /// <summary>How far along one axis a line may go before it comes within the edge room.</summary>
    private static float Reach(float start, float direction, float size) => direction switch
    {
        > 0 => (size - EdgeRoom - start) / direction,
        < 0 => (EdgeRoom - start) / direction,
        _ => float.PositiveInfinity,
    };
}
