using System.Numerics;
using Raylib_cs;
using Zorvane.Desktop.Rendering;

namespace Zorvane.Bench;

/// <summary>
/// What the window can draw at best: 461 meshes lit per corner, seen from a match's camera, under a HUD that is painted
/// once and laid over every frame. It goes through the window library alone, with nothing of the game, so that the time a
/// frame of it takes measures the machine as it is at that moment.
/// </summary>
internal sealed unsafe class BareScene : IDisposable
{
    public const int Meshes = 461;

    private const int Columns = 23;
    private const float Spacing = 3;

    private const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp, matModel;
        uniform vec4 colDiffuse;
        out vec3 shade;
        void main() {
            vec3 n = normalize(mat3(matModel) * vertexNormal);
            float sun = max(dot(n, normalize(vec3(0.4, 0.8, -0.3))), 0.0);
            shade = colDiffuse.rgb * (vec3(0.32, 0.36, 0.45) + vec3(0.75, 0.68, 0.55) * sun);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        in vec3 shade;
        out vec4 finalColor;
        void main() { finalColor = vec4(shade, 1.0); }
        """;

    private static readonly Color[] Paints =
        [new(214, 120, 84, 255), new(236, 200, 140, 255), new(120, 170, 190, 255), new(190, 120, 160, 255)];

    private readonly Mesh _box = Raylib.GenMeshCube(1, 1, 1);
    private readonly Mesh _ground = Raylib.GenMeshPlane(240, 240, 1, 1);
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
    private readonly Material _material = Raylib.LoadMaterialDefault();
    private readonly RenderTexture2D _hud;
    private readonly (Matrix4x4 World, Color Paint)[] _boxes;
    private readonly Camera3D _camera = new(new Vector3(9.5f, 17, -9.5f), Vector3.Zero, Vector3.UnitY, 45, CameraProjection.Perspective);

    public BareScene(int width, int height)
    {
        _material.Shader = _shader;
        _boxes = [.. Enumerable.Range(0, Meshes - 1).Select(i =>
        {
            var (column, row) = (i % Columns, i / Columns);
            var size = new Vector3(1 + i * 7 % 5 * 0.4f, 1 + i * 11 % 7 * 0.8f, 1 + i * 13 % 5 * 0.4f);
            var place = new Vector3((column - Columns / 2) * Spacing, size.Y / 2, (row - 10) * Spacing);
            // The window library takes its matrices the other way round.
            var world = Matrix4x4.Transpose(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(place));
            return (world, Paints[i % Paints.Length]);
        })];
        _hud = Raylib.LoadRenderTexture(width, height);
        PaintHud(width, height);
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(150, 170, 190, 255));
        Raylib.BeginMode3D(_camera);
        // The game's renderer leaves the state as it likes it, which is not as the window library's drawing expects.
        Gl.FrontFace(Gl.Anticlockwise);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Draw(_ground, Matrix4x4.Identity, new Color(120, 150, 90, 255));
        foreach (var (world, paint) in _boxes)
            Draw(_box, world, paint);
        Rlgl.EnableColorBlend();
        Raylib.EndMode3D();
        var (width, height) = (_hud.Texture.Width, _hud.Texture.Height);
        Raylib.DrawTextureRec(_hud.Texture, new Rectangle(0, 0, width, -height), Vector2.Zero, Color.White);
        Raylib.EndDrawing();
        Gl.ResetState();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_hud);
        Raylib.UnloadMesh(_box);
        Raylib.UnloadMesh(_ground);
        Raylib.UnloadShader(_shader);
    }

    private void Draw(Mesh mesh, Matrix4x4 world, Color paint)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = paint;
        Raylib.DrawMesh(mesh, _material, world);
    }

    /// <summary>A player card, a map, a kill feed, two sticks and three buttons, as a match's HUD holds.</summary>
    private void PaintHud(int width, int height)
    {
        var (panel, ink) = (new Color(20, 60, 80, 200), new Color(250, 240, 220, 255));
        Raylib.BeginTextureMode(_hud);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.DrawRectangleRounded(new Rectangle(16, 16, 300, 72), 0.3f, 8, panel);
        Raylib.DrawText("Player 1   Alive 40", 32, 36, 24, ink);
        Raylib.DrawRectangleRounded(new Rectangle(width - 216, 16, 200, 200), 0.1f, 8, panel);
        for (var line = 0; line < 4; line++)
            Raylib.DrawText($"Bot {line} knocked out Bot {line + 4}", width - 460, 240 + line * 26, 20, ink);
        Raylib.DrawCircle(150, height - 150, 90, panel);
        Raylib.DrawCircle(width - 150, height - 150, 90, panel);
        for (var button = 0; button < 3; button++)
            Raylib.DrawCircle(width - 330 - button * 90, height - 70, 36, new Color(240, 170, 40, 230));
        Raylib.EndTextureMode();
    }
}
