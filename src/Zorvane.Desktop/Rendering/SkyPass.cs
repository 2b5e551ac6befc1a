/*
 * Colours each pixel by how steeply its view ray climbs, the ray being built from the camera's
 * axes scaled to half the view. The triangle lies at the far plane, so wherever scenery has
 * already written a nearer depth the sky is rejected.
 */
namespace Zorvane.Desktop.Rendering;

/// <summary>Fills whatever the scenery left uncovered with the sky's gradient.</summary>
internal sealed unsafe class SkyPass
{
    /// <summary>
    /// Horizon at height 0 turns to zenith by 0.5. At 0.25, rise is 0.5 and its square leaves a
    /// quarter of horizon.
    /// </summary>
    private readonly ScreenPass _pass = new("""
        uniform vec4 forward, right, up, zenith, horizon, haze;
        in vec2 place;
        out vec4 result;
        void main() {
            float height = normalize(forward.xyz + right.xyz * place.x + up.xyz * place.y).y;
            float rise = 1.0 - clamp(height * 2.0, 0.0, 1.0);
            vec3 low = mix(horizon.rgb, haze.rgb, clamp(height * -12.0, 0.0, 1.0));
            result = vec4(mix(zenith.rgb, low, rise * rise), 1.0);
        }
        """);

    public void Draw(in Lens lens, Atmosphere air)
    {
        // Looking down, there is only the haze that the picture was cleared to.
        if (lens.IsOrthographic || lens.Forward.Y + lens.Up.Y * lens.HalfView.Y < -0.12f)
            return;
        using var turn = ContextTurns.InTurn();
        var shader = _pass.Shader;
        shader.Use();
        shader.Set("forward", lens.Forward);
        shader.Set("right", lens.Right * lens.HalfView.X);
        shader.Set("up", lens.Up * lens.HalfView.Y);
        shader.Set("zenith", air.Zenith, 1);
        shader.Set("horizon", air.Horizon, 1);
        shader.Set("haze", air.Haze, 1);
        // The pass's three corners run clockwise on the screen.
        Gl.FrontFace(Gl.Clockwise);
        // The sky's depth equals the cleared 1, which Less would reject.
        Gl.DepthFunc(Gl.LessOrEqual);
        _pass.Draw();
        Gl.DepthFunc(Gl.Less);
    }
}
