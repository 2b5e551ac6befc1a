namespace Halvorn.Zorvane.Tournaments.Legacy;

// The kill cup's replies, as the older tournament screens read them.

public sealed class TournamentCheck
{
    /// <summary>1 when the player is in the tournament.</summary>
    public int status;
    public Data data = new();
}

public sealed class Data
{
    public int id;

    /// <summary>Gems to unlock a day.</summary>
    public int unlock_fee;
}

public sealed class CheckPhoneNumber
{
    public int code;
    public string message = "";
    public string phone = "";
}

public sealed class CheckTournamentOTP
{
    public int code;
    public string message = "";
}

public sealed class TournamentLeaderBoard
{
    /// <summary>203 once the tournament has ended.</summary>
    public int code;
    public List<TournamentTopLeader> topLeaders = [];
    public TournamentMyPossition myPossition = new();
    public List<ProgressDetail> progressDetails = [];
    public string leftDays = "";
}

public sealed class TournamentTopLeader
{
    public int position;
    public string username = "";
    public string total_kill = "";
}

public sealed class TournamentMyPossition
{
    public int position;
    public string name = "";
    public string totalKill = "";
}

public sealed class ProgressDetail
{
    /// <summary>The day's log id, which unlocking names.</summary>
    public int id;
    public string date = "";
    public int per_day_kill;

    /// <summary>0 locked, 1 still to come, 2 counted.</summary>
    public int lock_status;
}

public sealed class TournamentWinStatus
{
    public int code;
    public MyPossitionWin myPossitionWin = new();
}

public sealed class MyPossitionWin
{
    public int position;
}

public sealed class TournamentUnlockDays
{
    public int code;
    public string message = "";
}

public sealed class TounamentPortWallet
{
    public string url = "";
}

public sealed class TournamentPay
{
    public TOunamentRobi data = new();
}

public sealed class TOunamentRobi
{
    public string url = "";
}
