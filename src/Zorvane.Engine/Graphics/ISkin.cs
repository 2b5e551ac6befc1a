namespace Zorvane.Engine.Graphics;

/// <summary>Poses a jointed mesh, so that a whole figure is one draw.</summary>
public interface ISkin
{
    /// <summary>
    /// One matrix for each joint, from the mesh as it was built to the entity's space; a zero matrix hides the joint. It is
    /// asked for only while the figure is in view, and before the places of the entity's children are read.
    /// </summary>
    ReadOnlySpan<Matrix4x4> Pose();
}
