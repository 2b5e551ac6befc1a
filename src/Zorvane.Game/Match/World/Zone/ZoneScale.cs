namespace Halvorn.Zorvane.Match;

/// <summary>The master's phase timer, and the two calls by which it warns of a phase and starts it on every client.</summary>
public sealed class ZoneScale : Behaviour
{
    /// <summary>Counted on the master only. Its possible heirs take it from the phase calls.</summary>
    public int gameTimer;

    /// <summary>Shown ahead of a phase; it counts down and hides itself.</summary>
    public UI_ZoneCountDown _zoneCountDownLabel = null!;

    private CallAllScaleFunc _shrinker = null!;
    private RoomView _view = null!;
    private Routine? _timer;

    public void ShowZoneCountDownUI(int tick) =>
        _view.Call(RoomEnums.RPC.RPC_ShowZoneCountDownUIOverNetwork, Target.AllViaServer, tick);

    public void ShrinkZone(int phase, int tick) =>
        _view.Call(RoomEnums.RPC.RPC_ShrinkZoneOverNetowrk, Target.AllViaServer, phase, tick);

    protected override void OnCreated()
    {
        (_shrinker, _view) = (Owner.Get<CallAllScaleFunc>(), Owner.Get<RoomView>());
        _view.Declare<int>(RoomEnums.RPC.RPC_ShowZoneCountDownUIOverNetwork, ShowZoneCountDownUIOverNetwork);
        _view.Declare<int, int>(RoomEnums.RPC.RPC_ShrinkZoneOverNetowrk, ShrinkZoneOverNetowrk);
    }

    protected override void OnEnabled() => Listen(GamePlayEvents.OnStartShrinkingZone, OnStartShrinkingZone);

    /// <summary>A master that takes over in the middle of a shrink leaves the timer to the end of that shrink.</summary>
    private void OnStartShrinkingZone()
    {
        if (RoomClient.Main.IsMaster && !_shrinker.IsShrinking && _timer is not { IsRunning: true }) _timer = Run(CountTicks());
    }

    private IEnumerable<Wait> CountTicks()
    {
        while (GameManager.Instance._isMatchOn && ++gameTimer < ZoneTuning.LastTick)
        {
            for (var i = 0; i < ZoneTuning.Phases.Count; i++)
            {
                if (gameTimer == ZoneTuning.Phases[i].WarningTick) ShowZoneCountDownUI(gameTimer);
                if (gameTimer != ZoneTuning.Phases[i].ShrinkTick) continue;
                ShrinkZone(i + 1, gameTimer);
                yield break;
            }

            yield return Wait.RealSeconds(1);
        }
    }

    private void ShowZoneCountDownUIOverNetwork(int tick)
    {
        if (!_view.AcceptsFromOwner()) return;
        _zoneCountDownLabel.Show();
        gameTimer = tick;
    }

    private void ShrinkZoneOverNetowrk(int phase, int tick)
    {
        if (!_view.AcceptsFromOwner()) return;
        gameTimer = tick;
        if (ZoneTuning.Phases.ElementAtOrDefault(phase - 1) is not { } next) return;

        CheckPositionFromPivot.Instance.SetYnumValue(next.Radius);
        _shrinker.CallZone(Entity.LocalScale, Entity.LocalScale with { X = next.WantedScale, Z = next.WantedScale });
    }
}
