using System.Runtime.InteropServices;
using Zorvane.Desktop.Hosting;

namespace Zorvane.Desktop.Rendering;

/// <summary>Draws every enabled visual that a lens sees into the bound framebuffer.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const float HoleRadius = PictureLight.HoleRadius;
    private const float SubjectHeight = PictureLight.SubjectHeight;
    private const float BesideSubject = 1;
    private const int TrianglesPerFlush = 15000;

    /// <summary>Scenery that has been out of sight this long, in seconds, is uploaded again when it comes back.</summary>
    private const double MeshIdleSeconds = 20;

    /// <summary>Further than any distance in a scene, so that the rank of a shader comes before the order within it.</summary>
    private const float ShaderRankStep = 1e6f;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(mesh), MeshIdleSeconds);
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(texture));
    private readonly MeshShaders _shaders = new();
    private readonly SpritePass _spritePass = new();
    private readonly SkyPass _sky = new();
    private readonly ShadowMap _shadows = new();
    private readonly List<Item> _solid = [];
    private readonly List<Item> _translucent = [];
    private readonly List<SpriteVisual> _sprites = [];
    private readonly List<Matrix4x4> _poses = [];
    private readonly StillScenery _still = new();
    private readonly List<MeshRenderer> _stillInView = [];
    private readonly List<int> _lanes = [];
    private readonly List<Vector3> _outline = [];
    private readonly List<TriangleRun> _runs = [];
    private readonly List<Ghost> _ghosts = [];
    private readonly SharedDrawing _shared;
    private Shot _shot;
    private PictureLight _light;
    private ulong _preparedShaders;
    private int _flushedTriangles;
    private bool _isHeld;
    private (int Meshes, int Triangles) _sharedDrawn;

    /// <param name="drawingThreads">How many threads besides this one may draw the solid meshes of a crowded picture.</param>
    public SceneRenderer(int drawingThreads)
    {
        Visual.AreDrawn = true;
        _shared = new SharedDrawing(drawingThreads);
    }

    /// <summary>How many meshes and triangles the last picture held.</summary>
    public (int Meshes, int Triangles) Drawn { get; private set; }

    /// <summary>How many threads besides this one drew part of the last picture.</summary>
    public int ThreadsDrawn { get; private set; }

    /// <summary>Does the work that needs a framebuffer of its own. Call it before binding the one to draw into.</summary>
    public void Prepare(Atmosphere air)
    {
        FreeUnused();
        _shadows.Refresh(air.ToSun);
    }

    public void FreeUnused()
    {
        // The freed copies leave holes all through the C library's heap, which a new upload seldom fits exactly.
        if (_meshes.FreeUnused())
            NativeHeap.Trim();
        _textures.FreeUnused();
    }

    /// <summary>Lets go of what only drawing the ended scene needed.</summary>
    public void FreeScene() => _shared.LetGo();

    public void Dispose() => _shared.Dispose();

    /// <summary>
    /// Finds what the lens of a shot sees, for <see cref="Draw"/> to draw, and hands the drawing threads their shares of it.
    /// The window calls it while the last frame's pixels are still being filled, so that none of that work waits for them.
    /// </summary>
    public void Collect(in Shot shot)
    {
        ClearCollected();
        _shot = shot;
        Collect();
        ShareOut();
    }

    /// <summary>Draws what <see cref="Collect"/> found for the same shot.</summary>
    public void Draw(in Shot shot)
    {
        (_shot, _preparedShaders, _flushedTriangles, ThreadsDrawn, _isHeld) = (shot, 0, 0, 0, false);
        Drawn = _sharedDrawn;
        _light = new PictureLight(shot, _shadows.ToShadow, _shadows.Texel, _shadows.Texture);

        var backdrop = shot.IsCutOut ? default : shot.Air.Haze;
        Gl.ClearColor(backdrop.R / 255f, backdrop.G / 255f, backdrop.B / 255f, backdrop.A / 255f);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Less);
        _shadows.Bind();
        // What hides the subject stands nearest the camera and comes first: handed over with the clear, before any thread's
        // share, it hides what lies behind it from all of them.
        var solid = CollectionsMarshal.AsSpan(_solid);
        var hiding = 0;
        for (; hiding < solid.Length && solid[hiding].HidesSubject; hiding++)
            Draw(solid[hiding], MeshFeatures.Holed);
        if (_lanes.Count > 0)
            ThreadsDrawn = _shared.Start(_light);
        for (var i = hiding; i < solid.Length; i++)
        {
            if (_lanes.Count == 0 || _lanes[i] == 0)
                Draw(solid[i], solid[i].HidesSubject ? MeshFeatures.Holed : MeshFeatures.None);
        }

        // What comes after every solid mesh is drawn while the drawing threads finish their shares. It is filled after
        // theirs all the same, for this thread hands it over only once they have handed over all of theirs.
        _isHeld = true;
        Gl.DepthMask(0);
        if (!shot.IsCutOut)
            _sky.Draw(shot.Lens, shot.Air);

        Gl.Enable(Gl.Blend);
        _spritePass.Draw(_sprites, SpriteLayer.Ground, SpriteLayer.Ground, shot.Lens, shot.Size);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_translucent))
            Draw(item, MeshFeatures.Blended);
        _spritePass.Draw(_sprites, SpriteLayer.Air, SpriteLayer.Air, shot.Lens, shot.Size);
        Gl.DepthMask(1);
        DrawGhosts();
        Gl.Disable(Gl.DepthTest);
        _spritePass.Draw(_sprites, SpriteLayer.OverheadBars, SpriteLayer.OverheadTexts, shot.Lens, shot.Size);
        _shared.Join();
        _isHeld = false;
        Gl.ResetState();
        ClearCollected();
    }

    private void ClearCollected()
    {
        _shared.Discard();
        _sharedDrawn = default;
        _solid.Clear();
        _translucent.Clear();
        _sprites.Clear();
        _poses.Clear();
        _lanes.Clear();
    }

    /// <summary>
    /// Hands the solid meshes out between the drawing threads and this one, by their triangles, for <see cref="Draw"/> to set
    /// the threads going. What hides the subject stays here, with its ghost, which is drawn later.
    /// </summary>
    private void ShareOut()
    {
        if (!_shot.MaySpread)
            return;
        var (shareable, staying) = (0, 0);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_solid))
        {
            if (IsShareable(item))
                shareable += item.Mesh.TriangleCount;
            else
                staying += item.Mesh.TriangleCount;
        }
        if (!_shared.Begin(shareable, staying))
            return;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_solid))
        {
            var lane = IsShareable(item) ? _shared.Lane(item.Mesh.TriangleCount) : 0;
            _lanes.Add(lane);
            if (lane == 0)
            {
                // Software OpenGL reads, unlocked, what every other context is drawing whenever it writes into a buffer or
                // a texture: everything this thread draws goes up before the drawing threads start.
                Upload(item);
                continue;
            }
            _shared.Add(lane, Prepare(item, MeshFeatures.None), CollectionsMarshal.AsSpan(_poses)[item.Joints]);
            _sharedDrawn = (_sharedDrawn.Meshes + 1, _sharedDrawn.Triangles + item.Mesh.TriangleCount);
        }
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(_translucent))
            Upload(item);
    }

    private static bool IsShareable(in Item item) => !item.HidesSubject;

    private void Collect()
    {
        var visuals = Visual.All;
        // Figures come first: posing one moves what it holds.
        for (var i = 0; i < visuals.Count; i++)
        {
            if (visuals[i] is not MeshRenderer { Skin: { } skin } figure || !Sees(figure, out var seen))
                continue;
            var firstJoint = _poses.Count;
            // Joined with the model's matrix here, once for each joint, instead of in the shader for every corner.
            foreach (ref readonly var joint in skin.Pose())
                _poses.Add(joint * seen.World);
            FigureLight.Light(CollectionsMarshal.AsSpan(_poses)[firstJoint..], seen.Mesh, _shadows);
            Add(seen, firstJoint.._poses.Count);
        }
        for (var i = 0; i < visuals.Count; i++)
        {
            if (visuals[i] is MeshRenderer { Skin: null } renderer)
            {
                if (!renderer.IsStatic && Sees(renderer, out var seen))
                    Add(seen, default);
            }
            else if (visuals[i] is SpriteVisual sprite)
            {
                _sprites.Add(sprite);
            }
        }
        _still.Gather(_shot.Lens, _stillInView);
        foreach (var renderer in _stillInView)
        {
            if (Sees(renderer, out var seen))
                Add(seen, default);
        }
        _stillInView.Clear();
        if (_shot.IsRehearsal)
            AddOneOfEachKind();
        _solid.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        _translucent.Sort(static (a, b) => b.Order.CompareTo(a.Order));
    }

    /// <summary>Adds, shrunk to nothing, a mesh for each shader that this scene may come to need.</summary>
    private void AddOneOfEachKind()
    {
        var kinds = Visual.All.OfType<MeshRenderer>().Where(renderer => renderer.Mesh is { TriangleCount: > 0 })
            .DistinctBy(renderer => (renderer.Texture is null, renderer.IsTranslucent, renderer.FadesOverSubject));
        _poses.Add(default);
        foreach (var renderer in kinds)
        {
            var items = renderer.IsTranslucent ? _translucent : _solid;
            var mesh = renderer.Mesh!;
            items.Add(new Item(renderer, mesh, default, default, 0, HidesSubject: false));
            if (renderer.FadesOverSubject)
                items.Add(new Item(renderer, mesh, default, default, 0, HidesSubject: true));
            if (renderer.Texture is null)
                items.Add(new Item(renderer, mesh, default, ^1.., 0, HidesSubject: false));
        }
    }

    private bool Sees(MeshRenderer renderer, out Seen seen)
    {
        seen = default;
        if (renderer.Mesh is not { TriangleCount: > 0 } mesh || renderer.Opacity <= 0)
            return false;
        var world = renderer.Entity.WorldMatrix;
        // A posed figure can reach out of its box by up to its own size.
        var bounds = (renderer.Skin is null ? mesh.Bounds : mesh.Bounds.Grown(mesh.Bounds.Size.Length())).Transformed(world);
        var distance = Vector3.Distance(bounds.Center, _shot.Lens.Position);
        if (!_shot.Lens.Sees(bounds) || distance > renderer.DrawDistance)
            return false;
        seen = new Seen(renderer, mesh, world, bounds, distance);
        return true;
    }

    private void Add(in Seen seen, Range joints)
    {
        var (renderer, mesh, world, bounds, distance) = seen;
        // Nearest first, and the ground after all that stands on it, so that few pixels are shaded twice.
        var order = distance + (bounds.Max.Y < 1 ? 1e4f - bounds.Max.Y * 1e3f : 0);
        var hides = renderer.FadesOverSubject && HidesSubject(bounds);
        if (!renderer.IsTranslucent)
            order += ShaderRank(renderer, hides) * ShaderRankStep;
        // The one the camera follows, whoever stands at its side, and what they hold, are looked at closely wherever the
        // camera is: what stands beside the feet, at any height.
        var isBySubject = _shot.Subject is { } feet
            && Vector2.Distance(new Vector2(world.M41, world.M43), new Vector2(feet.X, feet.Z)) < BesideSubject;
        var drawn = isBySubject ? mesh : renderer.MeshAt(distance)!;
        (renderer.IsTranslucent ? _translucent : _solid).Add(
            new Item(renderer, drawn, world, joints, order, hides));
    }

    /// <summary>
    /// Solid meshes are drawn a shader at a time, nearest first within each, and what hides the subject before all the rest.
    /// Software OpenGL pays more on this thread for a switch of shader, with its values sent again, than its other threads
    /// pay for the few pixels then shaded twice.
    /// </summary>
    private static int ShaderRank(MeshRenderer renderer, bool hides) =>
        hides ? -1 : renderer.Skin is not null ? 0 : renderer.Texture is not null ? 2 : 1;

    private bool HidesSubject(in Bounds bounds) => _shot.Subject is { } feet && bounds.Max.Y > feet.Y + SubjectHeight
        && bounds.Grown(HoleRadius * 0.8f).Touches(Vector3.Lerp(feet, _shot.Lens.Position, 0.15f), _shot.Lens.Position);

    /// <summary>
    /// Draws again, see-through, what the hole cut out of the meshes that hide the subject, with only the triangles that may
    /// lie in the hole, and only in the pixels that the parts of them inside the hole cover: the rest of those meshes, which
    /// may fill much of the picture, would only fail the depth test.
    /// </summary>
    private void DrawGhosts()
    {
        // A rehearsal draws every shader whole, shrunk to nothing.
        var hole = _shot.IsRehearsal ? null : _light.Hole();
        var solid = CollectionsMarshal.AsSpan(_solid);
        _runs.Clear();
        _ghosts.Clear();
        _outline.Clear();
        for (var i = 0; i < solid.Length; i++)
        {
            ref readonly var item = ref solid[i];
            if (!item.HidesSubject)
                continue;
            if (hole is not { } cut)
            {
                _ghosts.Add(new Ghost(i, default, item.Mesh.TriangleCount));
                continue;
            }
            var (patches, first) = (TrianglePatches.Of(item.Mesh), _runs.Count);
            var triangles = patches.FindIn(cut, item.World, _runs);
            if (triangles == 0)
                continue;
            patches.Outline(cut, item.World, CollectionsMarshal.AsSpan(_runs)[first..], _outline);
            _ghosts.Add(new Ghost(i, first.._runs.Count, triangles));
        }
        var box = _ghosts.Count == 0 ? (0, 0, 0, 0) : hole is null ? null : _light.HoleBox(CollectionsMarshal.AsSpan(_outline));
        if (box is (_, _, 0, _) or (_, _, _, 0))
            return;
        var wasCut = Gl.Get(Gl.ScissorTest) != 0;
        if (box is var (x, y, width, height))
        {
            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(x, y, width, height);
        }
        foreach (var (index, runs, triangles) in _ghosts)
        {
            ref readonly var item = ref solid[index];
            if (hole is null)
            {
                Draw(item, MeshFeatures.Ghost);
                continue;
            }
            var draw = Prepare(item, MeshFeatures.Ghost);
            draw.Put(Use(draw.Features), default, draw.Mesh.Layout, CollectionsMarshal.AsSpan(_runs)[runs]);
            Drawn = (Drawn.Meshes + 1, Drawn.Triangles + triangles);
        }
        if (box is null)
            return;
        Gl.Scissor(0, 0, (int)_shot.Size.X, (int)_shot.Size.Y);
        if (!wasCut)
            Gl.Disable(Gl.ScissorTest);
    }

    private void Draw(in Item item, MeshFeatures features)
    {
        var draw = Prepare(item, features);
        draw.Put(Use(draw.Features), CollectionsMarshal.AsSpan(_poses)[item.Joints], draw.Mesh.Layout);
        Drawn = (Drawn.Meshes + 1, Drawn.Triangles + item.Mesh.TriangleCount);

        // Software OpenGL places corners on this thread and fills pixels on others, which idle until they are handed work.
        if (_isHeld || Drawn.Triangles - _flushedTriangles < TrianglesPerFlush)
            return;
        _flushedTriangles = Drawn.Triangles;
        ContextTurns.Flush();
    }

    /// <summary>Uploads what an item needs, and takes what its shader needs from its renderer.</summary>
    private MeshDraw Prepare(in Item item, MeshFeatures features)
    {
        var renderer = item.Renderer;
        if (item.Joints.GetOffsetAndLength(_poses.Count).Length > 0)
            features |= MeshFeatures.Skinned;
        if (_shadows.Exists && !_shot.IsCutOut && (features & MeshFeatures.Blended) == 0)
            features |= MeshFeatures.Shadowed;
        var texture = renderer.Texture is { } picture ? _textures[picture] : null;
        if (texture is not null)
            features |= MeshFeatures.Textured;
        return MeshDraw.Of(renderer, _meshes[item.Mesh], texture, features, item.World, _shot, item.Mesh.TriangleCount);
    }

    private void Upload(in Item item)
    {
        _ = _meshes[item.Mesh];
        if (item.Renderer.Texture is { } picture)
            _ = _textures[picture];
    }

    /// <summary>Switches to a shader, and gives it what holds for the whole picture the first time.</summary>
    private ShaderProgram Use(MeshFeatures features)
    {
        var shader = _shaders[features];
        shader.Use();
        if ((_preparedShaders & (1UL << (int)features)) != 0)
            return shader;
        _preparedShaders |= 1UL << (int)features;

        _light.Apply(shader);
        return shader;
    }

    private readonly record struct Seen(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 World, Bounds Bounds, float Distance);

    /// <summary>A mesh that hides the subject, by its place among the solid ones, and which of its triangles its ghost has.</summary>
    private readonly record struct Ghost(int Item, Range Runs, int Triangles);

    private readonly record struct Item(
        MeshRenderer Renderer, Mesh Mesh, Matrix4x4 World, Range Joints, float Order, bool HidesSubject);
}
