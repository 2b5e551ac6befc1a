namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The shaders for meshes, one for each set of features. All light is worked out for each corner, and a feature that is not
/// needed is compiled out, because software OpenGL pays for every instruction in every pixel.
/// </summary>
internal sealed class MeshShaders : IDisposable
{
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 jointAndGlow;
        layout(location = 4) in vec2 uv;
        uniform mat4 model, viewProjection, toShadow, joints[32];
        uniform vec4 toSun, sunlight, skyLight, groundLight, viewForward;
        uniform vec4 tint, flash, hazeAndGrounding, subject, toViewer;
        #ifdef Cornered
        uniform vec4 haze;
        out vec3 finished;  // the colour, hazed, in the sun and shadow that reach the corner's part
        #else
        out vec4 inShade;   // the colour without the sun; w is the haze
        out vec4 fromSun;   // what the sun adds; w darkens walls towards their foot
        out vec3 shadowPlace, cutPlace;
        out vec2 picturePlace;
        out float alpha;
        #endif

        void main() {
            vec4 local = vec4(position, 1.0);
            vec4 facing = vec4(normal, 0.0);
        #ifdef Skinned
            // A joint's matrix already holds the model's.
            mat4 joint = joints[int(jointAndGlow.x * 255.0 + 0.5)];
            vec3 world = (joint * local).xyz;
            vec3 n = normalize((joint * facing).xyz);
        #else
            vec3 world = (model * local).xyz;
            vec3 n = normalize((model * facing).xyz);
        #endif
            gl_Position = viewProjection * vec4(world, 1.0);
            gl_Position.z = gl_Position.z * 2.0 - gl_Position.w;

            float glow = jointAndGlow.y;
            vec3 paint = color.rgb * tint.rgb;
            // The lean along x keeps two shaded walls of one house apart.
            vec3 ambient = mix(groundLight.rgb, skyLight.rgb, n.y * 0.5 + 0.5) * (1.0 + 0.09 * n.x);
            vec3 sun = sunlight.rgb * max(dot(n, toSun.xyz), 0.0);
        #ifdef Skinned
            // Figures must read in any shadow: they keep some sun, and catch light on their rim.
            float rim = 1.0 - abs(dot(n, viewForward.xyz));
            ambient += sun * 0.5 + skyLight.rgb * (0.06 + 0.25 * rim * rim * rim);
            sun *= 0.5;
        #endif
            vec3 shaded = mix(paint * mix(ambient, vec3(1.0), glow), flash.rgb, flash.a);
            float hazing = gl_Position.w * hazeAndGrounding.x + hazeAndGrounding.y;
            vec3 lit = paint * sun * (1.0 - glow) * (1.0 - flash.a);
            float footing = 0.76 + abs(world.y) * 0.13 + max(n.y, 0.0) * 0.3 + glow + hazeAndGrounding.z;
        #ifdef Cornered
            float hazed = clamp(hazing, 0.0, 1.0), kept = min(footing, 1.0);
        #ifdef Shadowed
            // FigureLight puts the sun that reaches the corner's part where no corner's place is read from.
            finished = mix(shaded * kept, haze.rgb, hazed) + lit * kept * (1.0 - hazed) * joint[0][3];
        #else
            finished = mix((shaded + lit) * kept, haze.rgb, hazed);
        #endif
        #else
            inShade = vec4(shaded, hazing);
            fromSun = vec4(lit, footing);
        #ifdef Shadowed
            shadowPlace = (toShadow * vec4(world + n * toSun.w, 1.0)).xyz;
        #endif
        #if defined(Holed) || defined(Ghost)
            // Across and up from the line of sight to the subject, and how far the point stands before the subject
            // (PictureLight.HoleBox bounds it on the screen).
            vec3 offset = world - subject.xyz;
            vec3 across = normalize(vec3(-toViewer.z, 0.0, toViewer.x));
            cutPlace.xy = vec2(dot(offset, across), dot(offset, cross(across, toViewer.xyz))) * subject.w;
            cutPlace.z = dot(offset, toViewer.xyz) * 0.9 - 0.8;
        #endif
            picturePlace = uv;
            alpha = color.a * tint.a;
        #endif
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        uniform sampler2DShadow shadows;
        uniform vec4 haze, cover;
        #ifdef Cornered
        in vec3 finished;
        #else
        in vec4 inShade, fromSun;
        in vec3 shadowPlace, cutPlace;
        in vec2 picturePlace;
        in float alpha;
        #endif
        out vec4 result;

        void main() {
        #ifdef Cornered
            result = vec4(finished, 1.0);
            // Never true, but it keeps the shadows bound: a switch of shaders that binds textures anew makes software OpenGL
            // read what other contexts have queued, and more often than otherwise it crashes at that.
            if (textureSize(shadows, 0).x < 0) result.rgb = vec3(0.0);
        #else
        #if defined(Holed) || defined(Ghost)
            float cut = min((1.0 - dot(cutPlace.xy, cutPlace.xy)) * 2.2, cutPlace.z);
        #endif
        #ifdef Holed
            if (cut > 0.0) discard;
        #endif
            vec3 sun = fromSun.rgb;
        #ifdef Shadowed
            sun *= texture(shadows, shadowPlace);
        #endif
            vec3 color = (inShade.rgb + sun) * min(fromSun.w, 1.0);
        #ifdef Textured
            color *= texture(picture, picturePlace).rgb;
        #endif
            result = vec4(mix(color, haze.rgb, clamp(inShade.w, 0.0, 1.0)), 1.0);
        #ifdef Blended
            result *= vec4(vec3(alpha), alpha * cover.x);
        #endif
        #ifdef Ghost
            if (cut <= 0.0) discard;
            result *= 1.0 - 0.84 * min(cut, 1.0);
        #endif
        #endif
        }
        """;

    private readonly ShaderProgram?[] _programs = new ShaderProgram?[64];

    public ShaderProgram this[MeshFeatures features] => _programs[(int)features] ??= Compile(features);

    public void Dispose()
    {
        foreach (var program in _programs)
            program?.Dispose();
        Array.Clear(_programs);
    }

    private static ShaderProgram Compile(MeshFeatures features) => new(VertexSource, FragmentSource, string.Concat(
        Enum.GetValues<MeshFeatures>().Where(one => features.HasFlag(one)).Select(one => $"#define {one}\n"))
        + (IsCornered(features) ? "#define Cornered\n" : ""));

    /// <summary>
    /// A solid figure's triangles are a few pixels each, so its colour, haze and shadow included, is worked out at its corners
    /// and only blended across: three values to carry instead of eleven, and no texture read for any pixel. Its shadow comes
    /// from <see cref="FigureLight"/>, one for each part: read from the shadow texture at the corners, in the vertex shader,
    /// it made software OpenGL crash now and then while several contexts drew.
    /// </summary>
    private static bool IsCornered(MeshFeatures features) => (features & ~MeshFeatures.Shadowed) == MeshFeatures.Skinned;
}

[Flags]
internal enum MeshFeatures
{
    None = 0,
    Skinned = 1,
    Shadowed = 2,
    Textured = 4,
    Blended = 8,

    /// <summary>Leaves out the part that hides the camera's subject.</summary>
    Holed = 16,

    /// <summary>Draws only that part, see-through.</summary>
    Ghost = 32,
}
