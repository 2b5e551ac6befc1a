namespace Halvorn.Zorvane.Frame;

/// <summary>
/// What is fixed when the program is built. The switches are not constants, so that both sides of each compile.
/// </summary>
public static class BuildConfiguration
{
    public const string ProductName = "Zorvane";
    public const string ApplicationId = "com.halvorn.zorvane";

    /// <summary>Compared with the backend's versions as one decimal number.</summary>
    public const string Version = "1.0";

    public static bool ServerMaintenanceCheck { get; internal set; } = true;

    public static bool JWTEnable { get; internal set; } = true;

    public static bool encryptionEnable { get; internal set; }

    public static bool GuestUserRestriction { get; internal set; } = true;
}
