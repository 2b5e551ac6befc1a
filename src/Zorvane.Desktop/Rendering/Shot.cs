namespace Zorvane.Desktop.Rendering;

/// <summary>One picture for the scene renderer to take.</summary>
/// <param name="Size">In pixels.</param>
/// <param name="Subject">The feet of whoever must not be hidden.</param>
/// <param name="IsCutOut">A model on a transparent ground, without sky or scenery shadows.</param>
/// <param name="IsRehearsal">Also runs the shaders that nothing in view needs yet, because a shader's first use is slow.</param>
/// <param name="MaySpread">
/// The picture fills the bound framebuffer, which is not multisampled, so drawing threads may draw parts of it.
/// </param>
internal readonly record struct Shot(
    Lens Lens, Atmosphere Air, Vector2 Size, Vector3? Subject = null, bool IsCutOut = false, bool IsRehearsal = false,
    bool MaySpread = false);
