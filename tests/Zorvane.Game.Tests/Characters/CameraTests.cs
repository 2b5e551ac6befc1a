/*
 * Tests the behaviours that follow, shake or face the camera, and two that attach to a character:
 * the baked collider and the delayed parachute. Each test spawns them in the host's game of the
 * shared arena, lets game time pass with Sleep and then reads positions or flags in a second Do,
 * because they act over frames and not at once.
 */
using static Zorvane.Game.Tests.Characters.Stage;

namespace Zorvane.Game.Tests.Characters;

public sealed class CameraTests(Arena arena) : ArenaTests(arena)
{
    [Fact]
    public void Followers_settle_at_their_offsets_and_the_opening_drop_ends_forty_below()
    {
        Host.Do(() =>
        {
            Scenes.SpawnBehaviour(new CameraController { target = Own.Entity, offset = new(1, 2, 3) });
            Scenes.SpawnBehaviour(new CharacterFollower()).SetTarget(Own.Entity, 4);
            var follow = Scenes.SpawnBehaviour(new PlayerFollow { target = Own.Entity });
            follow.InitializeCamera(new(0, 10, 0));
            // The camera opens 60 above its offset of 10 and ends 40 below it, at 10 - 40 = -30
            // from the target, which is checked after the sleep.
            Assert.Equal(70, follow.Entity.Position.Y);
        });

        Host.Sleep(9);

        Host.Do(() =>
        {
            AssertNear(new(1, 2, 3), OffsetOf<CameraController>());
            // Only the 4 was passed in, as the height; the 1 and the -1 are the follower's own.
            AssertNear(new(1, 4, -1), OffsetOf<CharacterFollower>());
            AssertNear(new(0, -30, 0), OffsetOf<PlayerFollow>());
        });
    }

    [Fact]
    public void Two_requests_in_a_frame_shake_once_and_the_camera_comes_back_to_rest()
    {
        Host.Do(() =>
        {
            var shake = Scenes.SpawnBehaviour(new CameraShake());
            shake.isShaking(true);
            shake.isShaking(true);
        });

        // The shake is looked at while it runs, and again after 1.2 seconds, when it must have put
        // the camera back exactly.
        Host.Sleep(0.2);
        Host.Do(() => Assert.Equal(1, CameraShaker.Instance!.RunningShakes));
        Host.Do(() => Assert.NotEqual(Vector3.Zero, Camera.Main!.Entity.LocalPosition));
        Host.Sleep(1);
        Host.Do(() => Assert.Equal(Vector3.Zero, Camera.Main!.Entity.LocalPosition));
    }

    [Theory]
    [InlineData(true, look.Axis.up)]
    [InlineData(false, look.Axis.down)]
    [InlineData(false, look.Axis.left)]
    [InlineData(true, look.Axis.right)]
    public void A_label_faces_with_or_against_the_camera_with_the_chosen_side_up(bool reverseFace, look.Axis axis)
    {
        Host.Do(() => Scenes.SpawnBehaviour(new look { reverseFace = reverseFace, axis = axis }));
        Host.Sleep(0.1);

        Host.Do(() =>
        {
            var (label, camera) = (Scenes.FindAll<look>().Last().Entity, Camera.Main!.Entity);
            AssertNear(reverseFace ? camera.Forward : -camera.Forward, label.Forward);
            AssertNear(Vector3.Transform(look.GetAxis(axis), camera.Rotation), label.Up);
        });
    }

    [Fact]
    public void A_baked_collider_fits_the_posed_figure_and_a_delayed_parachute_shows_after_three_seconds()
    {
        var fighter = Arena.Fighter(0, 0);
        Host.Do(() =>
        {
            // Picks the first part with a skinned mesh, as the collider is baked from the posed
            // figure.
            var figure = Of(fighter).Owner.Tree().Select(part => part.Find<MeshRenderer>())
                .First(mesh => mesh?.Skin is not null)!;
            Of(fighter).Owner.Add(new BakeMesh(figure));
            Of(fighter).Owner.Add(new ParachuteManager(Of(fighter).Owner.Add(new MeshRenderer { IsEnabled = false })));
        });

        // The checks at 2.9 and 3.1 seconds bracket the delay of three.
        Host.Sleep(2.9);
        Host.Do(() => Assert.InRange(Of(fighter).Owner.Get<BakeMesh>().Collider.Entity.WorldScale.Y, 1.5f, 3));
        Host.Do(() => Assert.False(Of(fighter).Owner.Get<MeshRenderer>().IsEnabled));
        Host.Sleep(0.2);
        Host.Do(() => Assert.True(Of(fighter).Owner.Get<MeshRenderer>().IsEnabled));
    }

    /// <summary>
    /// Single makes this fail unless the scene holds exactly one T. The target's position is taken
    /// at the same moment, so the offset holds wherever it stands.
    /// </summary>
    private static Vector3 OffsetOf<T>() where T : Behaviour =>
        Scenes.FindAll<T>().Single().Entity.Position - Own.Entity.Position;
}
