namespace Zorvane.Protocol.Backend;

// Replies of the start-up and sign-in endpoints.

public sealed class CheckLoginResponse
{
    public int code;
    public CheckLoginData data = new();
}

public sealed class CheckLoginData
{
    public bool isNewUser; // True until the account has completed registration.
    public string token = "";
}

public sealed class GameVersionResponse
{
    public GameVersionData data = new();
}

/// <summary>The version reply as the older boot reads it: the same five members at the top level.</summary>
public struct GameVersion()
{
    public bool gameMaintainanceMode;
    public double requiredVersion;
    public double currentVersion;
    public string maintainanceStartTime = "";
    public string maintainanceEndTime = "";
}

public struct GameVersionData()
{
    public bool gameMaintainanceMode;
    public double requiredVersion; // The lowest application version that may run.
    public double currentVersion;
    public string maintainanceStartTime = "";
    public string maintainanceEndTime = "";
}

public sealed class SendOtpResponse
{
    public int code;
}

public sealed class ValidateOtpResponse
{
    public int code;
    public bool exists; // Whether an account has this number already.
    public string message = "";
}
