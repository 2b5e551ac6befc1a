namespace Zorvane.Desktop.Rendering;

/// <summary>What a further context needs to know of the window's to be made like it.</summary>
internal static unsafe partial class Gl
{
    public const int MajorVersion = 0x821B, MinorVersion = 0x821C, ProfileMask = 0x9126;

    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv =
        (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");

    public static int Get(int name)
    {
        int value;
        GetIntegerv(name, &value);
        return value;
    }
}
