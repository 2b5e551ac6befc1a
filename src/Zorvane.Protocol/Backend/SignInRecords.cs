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
}
