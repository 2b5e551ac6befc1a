/*
 * Drives characters in a running game and checks where they go, what they hit and how a copy on
 * another client follows its owner. A test places figures with At, whose coordinates are relative
 * to the yard, steers them by key presses or by writing to their sticks, lets game time pass with
 * Sleep or Step, and then asserts. Game state is touched only inside Do, Read or a check given to
 * Everywhere. Fighters are named by view id, so the same number finds the same one on host and
 * guest.
 */
using static Zorvane.Game.Tests.Characters.Stage;

namespace Zorvane.Game.Tests.Characters;

public sealed class MovementTests(Arena arena) : ArenaTests(arena)
{
    [Theory]
    [InlineData(Key.W, 0, -1)]
    [InlineData(Key.A, -1, 0)]
    [InlineData(Key.S, 0, 1)]
    [InlineData(Key.D, 1, 0)]
    public void A_key_walks_the_way_it_points_on_the_screen(Key key, float right, float down)
    {
        // The assignment is also the value returned, so start is exactly where the walk begins.
        var start = Host.Read(() => Own.Entity.Position = At(0, 0));

        Host.Down(key);
        Host.Sleep(0.5);
        Host.Up(key);

        Host.Do(() =>
        {
            // Both points are projected through the camera as it stands after the walk, so a
            // camera that moved along cannot cancel out the motion.
            Camera.Main!.WorldToScreen(start, out var before);
            Camera.Main.WorldToScreen(Own.Entity.Position, out var after);
            // Normalizing drops the length, so only direction counts: 0.99 allows about 8 degrees.
            // A character that never moved gives NaN, which fails too.
            Assert.True(Vector2.Dot(Vector2.Normalize(after - before), new(right, down)) > 0.99f, $"It went {after - before}.");
        });
    }

    /// <summary>
    /// A speed of 0 falls back to 10, hence 5 metres. In the last case the booster of 5 replaces
    /// the one of 3: (12 + 5) / 2 is 8.5, where adding both would give 10.
    /// </summary>
    [Theory]
    [InlineData(0, null, 5)]
    [InlineData(12, null, 6)]
    [InlineData(12, 5f, 8.5f)]
    public void A_second_of_walking_covers_half_the_speed_and_boosts_do_not_add_up(float speed, float? secondBoost, float metres)
    {
        var walker = Arena.Fighter(0, 0, record => record._speed = speed);
        Host.Do(() =>
        {
            if (secondBoost is not null) Of(walker).CharacterItemConsumer.EquipSpeedBooster(3, 0.5f);
            if (secondBoost is not null) Of(walker).CharacterItemConsumer.EquipSpeedBooster(secondBoost.Value, 1.5f);
            Sticks(walker).MoveAmount = Vector3.UnitZ;
        });

        Host.Sleep(1);

        // A stick pushed along Z walks the world's diagonal, and 0.7071 is each axis's share of
        // it: 5 metres end near (-3.54, 3.54).
        Host.Do(() => AssertNear(At(-0.7071f * metres, 0.7071f * metres), Of(walker).Body.Position));
        // By now 1.7 seconds have passed, more than the 1.5 of the longer booster, so the speed
        // must be back at its base.
        Arena.Everywhere(() => Assert.Equal(speed == 0 ? 10 : speed, Of(walker).CharacterMovement.MoveSpeed), after: 0.7);
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(-7, -7)]
    [InlineData(3, -8)]
    public void The_first_shot_of_a_click_hits_whoever_is_under_the_pointer(float x, float z)
    {
        var target = Arena.Fighter(x, z);
        Host.Do(() => Own.Entity.Position = At(0, 0));
        Host.Sleep(0.3);
        var chest = Host.Read(() => Camera.Main!.WorldToScreen(At(x, z, 1), out var pixel) ? pixel : default);

        Host.Move(chest.X, chest.Y);
        Host.Down(Key.MouseLeft);
        Host.Sleep(0.06);
        Host.Up(Key.MouseLeft);

        // At most 99 proves a hit on a fighter who starts with 100, and at least 85 limits the
        // damage of so short a click.
        Arena.Everywhere(() => Assert.InRange(Of(target).Health, 85, 99));
    }

    [Fact]
    public void A_stick_can_be_dragged_without_firing_and_is_still_while_hidden_or_out_of_focus()
    {
        var middle = Host.Read(() => GameManager.Instance._moveJoystick.ToPixel(GameManager.Instance._moveJoystick.Size / 2));
        Host.Move(middle.X, middle.Y);
        Host.Down(Key.MouseLeft);
        Host.Move(middle.X + 300, middle.Y);

        Host.Do(() =>
        {
            var (move, turn) = (GameManager.Instance._moveJoystick, GameManager.Instance._turnJoystick);
            // Dragging 300 pixels still gives a direction of length one.
            Assert.Equal((Vector2.UnitX, Vector2.Zero), (move.Direction, turn.Direction));
            Input.HasFocus = false;
            Assert.Equal(Vector2.Zero, move.Direction);
            Input.HasFocus = true;
            // The button is still down and focus is back, so a zero afterwards can only come from
            // hiding the stick, which ends the drag.
            move.SetActive(false);
            move.SetActive(true);
            Assert.Equal(Vector2.Zero, move.Direction);
        });
        Host.Up(Key.MouseLeft);
    }

    [Fact]
    public void A_copy_waits_where_it_was_placed_and_lands_with_its_owner_holding_the_first_gun()
    {
        var team = 0;
        // The record goes into each player's own list, at the same index, because every client
        // looks the team up for itself.
        foreach (var player in Arena.Players) team = player.Read(() => Enrol(ZorvanePlayerType.ZorvanePlayer, 5, 5, null));
        var diver = Host.Read(() => Spawn(team, isLanded: false));

        Arena.Everywhere(() => AssertNear(At(5, 5, 50), Of(diver).Entity.Position, within: 0.2f), after: 0.06);
        Arena.Everywhere(() => Assert.False(Of(diver).CharacterFlying.IsLanded), after: 17.5);
        Arena.Everywhere(() => Assert.True(Held(diver) is { _type: WeaponType.Heavy, _id: 5, _ammoCount: 50 }), after: 2);
    }

    [Fact]
    public void A_copy_takes_a_packet_at_once_when_no_time_has_passed_since_the_last()
    {
        var walker = Arena.Fighter(0, 0);
        Guest.Do(() =>
        {
            // Without its stream the copy gets no regular updates that could overwrite the packet
            // made by hand.
            Of(walker).RoomView.Stream = null;
            var packet = new PacketWriter().Vector(At(9, 9)).Rotation(Quaternion.Identity).Vector(default).Vector(default);
            var reader = new PacketReader(packet.Written);
            Of(walker).CharacterNetworkView.Read(ref reader, sentAt: 0);
        });

        // One step is all the copy gets, so gliding towards the new place would fail the check.
        Arena.Rig.Step();

        Guest.Do(() => AssertNear(At(9, 9), Of(walker).Entity.Position));
    }

    [Fact]
    public void A_copy_neither_stalls_nor_leaps_on_an_uneven_connection()
    {
        var walker = Arena.Fighter(20, -20);
        (Arena.Rig.Rooms.Delay, Arena.Rig.Rooms.Jitter) = (0.06, 0.02);
        Host.Do(() => Sticks(walker).MoveAmount = Vector3.UnitZ);
        // The copy is already in steady motion when sampling starts, so its start from rest is not
        // taken for a stall.
        Host.Sleep(1);

        var path = Enumerable.Range(0, 200).Select(_ =>
        {
            Arena.Rig.Step();
            return Guest.Read(() => Of(walker).Entity.Position);
        }).ToArray();

        // The 200 positions give 199 strides; one under 0.04 metres is a stall and one over 0.2 a
        // leap.
        Assert.All(path.Zip(path.Skip(1), Vector3.Distance), stride => Assert.InRange(stride, 0.04f, 0.2f));
    }
}
