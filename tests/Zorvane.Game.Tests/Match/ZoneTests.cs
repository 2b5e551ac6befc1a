/*
 * Checks the shrinking safe zone in two ways. The first test follows one match through the five
 * phases, measuring start time, radius and damage, until the zone has closed on everybody. The
 * second moves the zone by hand, stopping its own routines first, and waits for a bot to get out
 * of the damage.
 */
namespace Zorvane.Game.Tests.Match;

public class ZoneTests
{
    private static bool IsShrinking => CheckPositionFromPivot.Instance.Owner.Parent!.Get<CallAllScaleFunc>().IsShrinking;

    [Fact]
    public void The_five_phases_come_on_time_and_hurt_at_their_own_rates()
    {
        (double Begins, float Radius, float DamagePerSecond)[] phases =
            [(19, 172, 2), (133.2, 113.12f, 4), (165.8, 48.037f, 5), (200.9, 14.92f, 6), (233.2, 14.92f, 6)];
        using var rig = new Rig();
        var players = rig.StartPlayers(1);
        var player = players[0];
        players.EnterLobby(MatchSetup.Quiet);
        player.WaitPhase(MatchPhase.InPlay);
        // All the start times in the table count from this moment, not from the phase before.
        var start = rig.Now;
        player.Do(() => MatchDriving.Own.Body.IsFrozen = true);
        // Before the first shrink, standing outside costs nothing.
        Assert.Equal(0, HealthLostInASecondOutside(player));

        foreach (var (begins, radius, damagePerSecond) in phases)
        {
            // The fighter waits at the centre, so that it is still alive when the next phase is
            // measured.
            player.Do(() => MatchDriving.Own.Entity.Position = CheckPositionFromPivot.Instance.Entity.Position.Flat());
            player.WaitUntil(() => IsShrinking);
            Assert.Equal(begins, rig.Now - start, tolerance: 0.5);
            Assert.Equal(radius, player.Read(() => CheckPositionFromPivot.Instance.RadiusOfSafeZone));
            Assert.Equal(damagePerSecond, HealthLostInASecondOutside(player), tolerance: 0.01);
            // Without this wait the next turn would find the same shrink still running and measure
            // it as the following phase.
            player.WaitUntil(() => !IsShrinking, within: 140);
        }

        // Closed altogether, the zone leaves not even its centre safe.
        player.WaitPhase(MatchPhase.ShowingResults, within: 30);
        Assert.Equal(GameManager.NoTeam, player.Read(() => GameManager.Instance.WinningTeamCode));
    }

    [Fact]
    public void A_bot_runs_for_the_zone_and_one_with_no_way_in_does_not_hang_the_game()
    {
        using var rig = new Rig();
        var player = rig.StartOnTheGround(MatchSetup.Quiet with { Absent = 1 })[0];
        static Character Bot() => GameManager.Instance._characters[1];
        // The centre is a function so that a fighter's position is read inside Do, at the moment
        // the zone moves.
        void CloseZoneOn(Func<Vector3> centre) => player.Do(() =>
        {
            // Enough health for both to outlast the zone during the long wait below.
            MatchDriving.Own.Health = Bot().Health = 10_000;
            var (zone, point) = (CheckPositionFromPivot.Instance, centre());
            zone.RandomZone(point.X, point.Z);
            zone.SetYnumValue(14.92f);
            var model = (Entity)zone.Owner.Parent!;
            // The routines are stopped before the scale is set, or they could go on changing it.
            model.Get<ZoneScale>().StopRoutines();
            model.Get<CallAllScaleFunc>().StopRoutines();
            model.LocalScale = new(ZoneTuning.Phases[3].WantedScale, 1, ZoneTuning.Phases[3].WantedScale);
        });

        CloseZoneOn(() => new(300, 0, 0));
        rig.Sleep(3);
        CloseZoneOn(() => MatchDriving.Own.Entity.Position);

        // The time limit also makes the test fail, rather than wait for ever, if the bot never
        // gets in.
        player.WaitUntil(() => !Bot().Owner.Get<CharacterZoneDamage>().isZoneDamage, within: 150);
    }

    /// <summary>Steps out, in and out again first, which must not double the damage.</summary>
    private static float HealthLostInASecondOutside(GameClient player)
    {
        var home = player.Read(() => MatchDriving.Own.Entity.Position);
        void StandAt(Vector3 place, double seconds)
        {
            player.Do(() => MatchDriving.Own.Entity.Position = place);
            player.Sleep(seconds);
        }

        // Out, in and out again: if each exit began its own damage, the first phase would cost 4 a
        // second instead of 2.
        StandAt(new(900, 0, 0), 0.04);
        StandAt(home, 0.04);
        StandAt(new(900, 0, 0), 0.04);
        // Read after the three short moves, so the damage they did is not counted, and the one
        // second that follows gives the rate directly.
        var before = player.Read(() => MatchDriving.Own.Health);
        player.Sleep(1);
        var lost = before - player.Read(() => MatchDriving.Own.Health);
        StandAt(home, 0.04);
        return lost;
    }
}
