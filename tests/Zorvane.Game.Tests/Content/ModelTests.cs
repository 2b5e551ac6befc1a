/*
 * Checks the built figures, weapons, pickups and their pictures without playing a match. Each test
 * body runs inside an empty game through Do, since it creates entities and meshes there. The tests
 * go through whole catalogues such as FighterModels.All and the enum values, so a newly added
 * model is covered without a new test. Failure messages name the model, because one test handles
 * many of them. Several checks compare mesh references, which relies on a catalogue handing out
 * the same instance for the same level.
 */
using System.Numerics;
using Halvorn.Zorvane.Content;
using Halvorn.Zorvane.Weapons;
using SkiaSharp;
using Zorvane.Engine.Animation;
using Zorvane.Engine.Graphics;
using Zorvane.Engine.Ui;

namespace Zorvane.Game.Tests.Content;

public sealed class ModelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own game
    /// and Dispose ends it.
    /// </summary>
    private readonly GameClient _game = GameClient.Start(Launch.EmptyScene);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void No_clip_tears_a_figure_apart_or_allocates() => _game.Do(() =>
    {
        // Each case pairs a fresh figure with the action that starts one clip on it, so no case
        // inherits the animator state of another.
        List<(Entity Root, Action<Animator> Start)> cases = [];
        foreach (var fighter in Previews.Characters)
            cases.AddRange(Previews.Celebrations.Select(clip => (fighter(), (Action<Animator>)(it => it.Play(clip.Name)))));
        foreach (var monster in Previews.Monsters)
        {
            cases.Add((monster(), it => it.SetFloat(AnimatorParameters.VelocityVertical, 1)));
            cases.Add((monster(), it => it.SetTrigger(AnimatorParameters.Attack)));
            cases.Add((monster(), it => it.SetTrigger(AnimatorParameters.Died)));
        }

        foreach (var (root, start) in cases)
        {
            var animator = root.Get<Animator>();
            start(animator);
            var (clip, mesh) = (animator.CurrentClip, root.FindInChildren<MeshRenderer>()!.Mesh!);
            // Figures are matched to their skeletons by name, so the root entity must carry its
            // figure's name and no two figures may share one.
            var skeleton = FighterModels.All.Concat(MonsterModels.All.Select(it => it.Figure)).Single(it => it.Name == root.Name)
                .Skeleton;
            var (pose, matrices) = (new Pose(skeleton), new Matrix4x4[skeleton.Count]);
            animator.Pose();
            // Once through first, so that what the runtime does on a path's first run counts against nobody's frames.
            for (var time = 0f; time < Math.Min(clip.Length, 4); time += 0.13f)
            {
                // The pose is reused for every sample, so it is reset to keep joints the clip does
                // not touch from holding on to earlier values.
                pose.Reset();
                clip.Motion(pose, time, animator);
                pose.Write(matrices);
            }
            for (var time = 0f; time < Math.Min(clip.Length, 4); time += 0.13f)
            {
                // What allocates every frame does so twice running; what the runtime does once in a while, beside a busy
                // test run, does not.
                var allocated = AllocatedPosing(time);
                if (allocated > 0)
                    allocated = AllocatedPosing(time);

                // Every seventh vertex is moved by its joint's matrix, and the greatest distance
                // from the origin is kept. A torn figure goes past 6 metres. A broken matrix
                // giving NaN is caught as well, since Math.Max passes NaN on and no comparison
                // with it is true.
                var farthest = 0f;
                for (var i = 0; i < mesh.Vertices.Length; i += 7)
                    farthest = Math.Max(farthest, Vector3.Transform(mesh.Vertices[i].Position, matrices[mesh.Vertices[i].Joint])
                        .Length());
                Assert.True(farthest < 6 && allocated == 0,
                    $"{root.Name}, {clip.Name} at {time}: {farthest} m, {allocated} bytes.");
            }

            // Counts the bytes of this thread only, so work on other threads does not show up. The
            // pose and matrices were made beforehand and are not part of the count.
            long AllocatedPosing(float time)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                pose.Reset();
                clip.Motion(pose, time, animator);
                pose.Write(matrices);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }
    });

    [Fact]
    public void Each_figure_is_coarser_at_each_level_out_and_still_outlined_from_afar() => _game.Do(() =>
    {
        foreach (var figure in FighterModels.All.Concat(MonsterModels.All.Select(it => it.Figure)))
        {
            // Ordered from finest to coarsest; the indices below rely on that.
            Mesh[] levels = [.. new[] { Detail.Near, Detail.Far, Detail.Distant, Detail.Tiny }.Select(figure.Mesh)];
            var counts = string.Join(", ", levels.Select(level => level.TriangleCount));
            // The giant is made of blocks, which are sculpted alike from near and far: only thinning makes them coarser.
            var isBlocks = levels[0].TriangleCount == levels[1].TriangleCount;
            // At most this share of the finer level's triangles.
            ReadOnlySpan<float> shares = [1, 0.9f, 1];
            // If Far has 2000 triangles, Distant must have fewer than 1800 and Tiny fewer than
            // Distant. The check after the loop also wants Tiny below 1000, half of Far.
            for (var i = 1; i < levels.Length; i++)
            {
                var (finer, level) = (levels[i - 1].TriangleCount, levels[i].TriangleCount);
                // For a figure of blocks the first step must be exactly equal; from there on it
                // follows the same limits as the others.
                Assert.True(isBlocks && i == 1 ? level == finer : level < finer * shares[i - 1], $"{figure.Name}: {counts} triangles.");
            }
            // Thinned: the farthest has under half the triangles of the one seen from the match camera, itself thinned.
            Assert.True(levels[3].TriangleCount < levels[1].TriangleCount * 0.5f, $"{figure.Name}: {counts} triangles.");
            foreach (var level in levels.Skip(1))
            {
                // By area, as the outline is thinned further than the model.
                var (outline, model) = (0f, 0f);
                for (var triangle = 0; triangle < level.TriangleCount; triangle++)
                {
                    var (a, b, c) = (level.Vertices[level.Indices[triangle * 3]], level.Vertices[level.Indices[triangle * 3 + 1]],
                        level.Vertices[level.Indices[triangle * 3 + 2]]);
                    // Half the length of the cross product of two edges is the triangle's area.
                    var area = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length() / 2;
                    // A triangle belongs to the outline when its first vertex has both full glow
                    // and the ink colour; either one alone counts as model.
                    _ = a.Glow == 255 && a.Color == Sculptor.Ink ? outline += area : model += area;
                }
                // More than half of the rest means that over a third of the whole surface is
                // outline.
                Assert.True(outline > model / 2, $"{figure.Name}: outline {outline:F2} m², the rest {model:F2} m².");
                // A vertex's joint is an index into the skeleton's matrices, so one that is out of
                // range would break posing. Thinning must not produce any.
                Assert.True(level.Vertices.ToArray().All(vertex => vertex.Joint < figure.Skeleton.Count), figure.Name);
            }
        }
    });

    [Fact]
    public void A_figure_in_a_match_turns_coarse_only_past_its_distance_and_one_in_a_menu_never() => _game.Do(() =>
    {
        var figure = FighterModels.All[0];
        var animator = new Animator(figure.Skeleton, FighterClips.Parachute);
        // The level passed to Show decides the behaviour: a figure shown at Far gets coarser with
        // distance, one shown at Near keeps its finest mesh.
        var (match, menu) = (figure.Show(Detail.Far, animator).Get<MeshRenderer>(),
            figure.Show(Detail.Near, animator).Get<MeshRenderer>());
        // The limits are inclusive: exactly at DistantFrom the mesh is still Far, and half a metre
        // further it is Distant. TinyFrom works the same way.
        foreach (var (distance, expected) in (ReadOnlySpan<(float, Detail)>)
            [(0, Detail.Far), (Figure.DistantFrom - 0.5f, Detail.Far), (Figure.DistantFrom, Detail.Far),
                (Figure.DistantFrom + 0.5f, Detail.Distant), (Figure.TinyFrom, Detail.Distant),
                (Figure.TinyFrom + 0.5f, Detail.Tiny), (1000, Detail.Tiny)])
        {
            Assert.Same(figure.Mesh(expected), match.MeshAt(distance));
            Assert.Same(figure.Mesh(Detail.Near), menu.MeshAt(distance));
        }
    });

    [Fact]
    public void What_figures_hold_and_pick_up_turns_coarse_where_they_do_and_is_whole_up_close() => _game.Do(() =>
    {
        // Each renderer is kept with a function giving its own model's mesh for a level, so that
        // weapons and pickups can go through the same checks.
        List<(string Name, MeshRenderer Renderer, Func<Detail, Mesh> Level)> shown = [];
        foreach (var model in Enum.GetValues<WeaponModel>())
        {
            shown.Add(($"held {model}", WeaponModels.Held(model).Root.Get<MeshRenderer>(), detail => WeaponModels.Mesh(model, detail)));
            var lying = new Entity("Pickup");
            PickupModels.Dress(lying, model);
            shown.Add(($"lying {model}", lying.FindInChildren<MeshRenderer>()!, detail => WeaponModels.Mesh(model, detail)));
        }
        foreach (var model in Enum.GetValues<PickupModel>())
        {
            var lying = new Entity("Pickup");
            PickupModels.Dress(lying, model);
            shown.Add(($"lying {model}", lying.FindInChildren<MeshRenderer>()!, detail => PickupModels.Mesh(model, detail)));
        }

        foreach (var (name, renderer, level) in shown)
        {
            // These are the limits used for figures, so a gun changes level at the same distance
            // as the one who holds it.
            foreach (var (distance, expected) in (ReadOnlySpan<(float, Detail)>)
                [(0, Detail.Far), (Figure.DistantFrom, Detail.Far), (Figure.DistantFrom + 0.5f, Detail.Distant),
                    (Figure.TinyFrom, Detail.Distant), (Figure.TinyFrom + 0.5f, Detail.Tiny), (1000, Detail.Tiny)])
                Assert.True(ReferenceEquals(level(expected), renderer.MeshAt(distance)), $"{name} at {distance} m");
            // The level drawn up close is the whole model; the ones further out never cost more.
            Assert.Same(level(Detail.Far), renderer.Mesh);
            // Equal counts are allowed here, unlike for figures, where a further level has to be
            // smaller.
            Assert.True(level(Detail.Tiny).TriangleCount <= level(Detail.Distant).TriangleCount
                && level(Detail.Distant).TriangleCount <= level(Detail.Far).TriangleCount, name);
        }
    });

    [Theory]
    [InlineData(WeaponType.Light)]
    [InlineData(WeaponType.Heavy)]
    [InlineData(WeaponType.VeryHeavy)]
    public void An_aimed_gun_points_where_its_shots_fly_however_its_holder_runs(WeaponType type) => _game.Do(() =>
    {
        foreach (var figure in FighterModels.All)
        {
            var rigs = new AimRigs();
            var animator = new Animator(figure.Skeleton, FighterClips.Ranged()) { Rigs = rigs.Builder };
            // The sockets are fetched once, before posing, and read afterwards, so they have to
            // follow the pose.
            var (grip, hand) = (animator.Socket(Human.Grip), animator.Socket(Human.RightHand));
            // All three rigs have full weight, so only the active layers below decide which class
            // of weapon is aimed.
            rigs.Light.Weight = rigs.Heavy.Weight = rigs.VeryHeavy.Weight = 1;
            // Layers lie in blocks of LayersPerClass, in the order of the WeaponType values: a
            // type of value 1 skips one block and takes the next. Reordering either side would
            // switch on the wrong class.
            foreach (var layer in rigs.Builder.Layers.Skip((int)type * AimRigs.LayersPerClass).Take(AimRigs.LayersPerClass))
                layer.IsActive = true;
            // A diagonal run, with both axes negative, turns the body away from straight ahead,
            // which the aim has to make up for.
            animator.SetFloat(AnimatorParameters.VelocityHorizontal, -0.7f);
            animator.SetFloat(AnimatorParameters.VelocityVertical, -0.7f);

            animator.Pose();

            // For a direction of length one, a Z within 0.001 of 1 is less than 3 degrees off
            // straight ahead.
            Assert.Equal(1, grip.Forward.Z, 0.001f);
            Assert.True(Vector3.Distance(grip.Position, hand.Position) < 0.12f, $"{figure.Name} cannot reach the grip.");
        }
    });

    [Fact]
    public void Every_picture_shows_something_of_its_own() => _game.Do(() =>
    {
        Picture[] pictures =
        [
            .. Enumerable.Range(0, FighterModels.All.Count).Select(ModelPictures.Portrait),
            .. Enumerable.Range(0, Previews.Celebrations.Count).Select(ModelPictures.Celebration),
            .. Enumerable.Range(0, Previews.Parachutes.Count).Select(ModelPictures.Parachute),
            .. Enum.GetValues<WeaponModel>().Select(ModelPictures.Weapon),
            .. Enum.GetValues<PickupModel>().Select(ModelPictures.Pickup),
        ];
        var pixels = pictures.Select(picture => SKBitmap.FromImage(picture.Rasterize(32, 32)).Pixels).ToList();

        // The average alpha is the share of the picture that is covered: under 8 percent is as
        // good as blank, and over 90 percent is a filled square without a shape.
        Assert.All(pixels, image => Assert.InRange(image.Average(pixel => pixel.Alpha) / 255, 0.08, 0.9));
        // All the colours of a picture joined into one string serve as its key, so two pictures
        // with the same pixels fail.
        Assert.Distinct(pixels.Select(image => string.Concat(image)));
        // An index of 99 has to give the very same picture object as index 0, not an error.
        Assert.Same(ModelPictures.Portrait(0), ModelPictures.Portrait(99));
    });
}
