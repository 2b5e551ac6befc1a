namespace Halvorn.Zorvane.Multiplayer;

/// <summary>
/// The lobby countdown. The master counts and the others copy it; the object belongs to the room, so a new master goes on
/// from the last value it heard.
/// </summary>
public sealed class RoomMatchServiceProvider : Behaviour, IRoomStream
{
    public const string TemplateName = nameof(RoomMatchServiceProvider);

    private const int CloseRoomAt = 8;
    private const int FillRosterAt = 2;

    public int syncTime;

    private RoomView _roomView = null!;
    private bool _isRosterFilled;
    private bool _isMatchStarted;
    private bool _isZonePlaced;

    private static GameManager Match => GameManager.Instance;

    public static Entity Template() => new Entity(TemplateName).With(new RoomView(), new RoomMatchServiceProvider());

    public void Write(PacketWriter stream) => stream.Int(syncTime);

    public void Read(ref PacketReader stream, double sentAt) => syncTime = stream.Int();

    protected override void OnCreated()
    {
        // Any member can create from a template, but only the room's first countdown counts.
        _roomView = Owner.Get<RoomView>();
        IsEnabled = _roomView.IsRoomObject && GameManager.Exists && Match._roomMatchServiceProvider is null;
        if (!IsEnabled) return;

        Match._roomMatchServiceProvider = this;
        syncTime = Match._lobbyTime;
        _roomView.Stream = this;
        _roomView.Declare(RoomEnums.RPC.RPC_StartMatch, StartMatch);
        _roomView.Declare<float, float>(RoomEnums.RPC.RPC_RandomZone, RandomZone);
    }

    protected override void OnStart() => Run(StartTimer());

    private IEnumerable<Wait> StartTimer()
    {
        ShowTime();
        while (syncTime >= 0)
        {
            yield return Wait.RealSeconds(1);
            if (_roomView.IsMine) syncTime--;
            ShowTime();
            if (_roomView.IsMine) DoWhatIsDue();
        }
    }

    private void ShowTime()
    {
        Match._lobbyTime = Math.Max(0, syncTime);
        Match.UpdateLobbyTime();
    }

    /// <summary>Overdue work is done too: a master that vanished may have announced a second without doing its work.</summary>
    private void DoWhatIsDue()
    {
        if (syncTime == CloseRoomAt) Match.CloseRoom();
        if (syncTime <= FillRosterAt && !_isRosterFilled && !_isMatchStarted) InitializeMonsterAndBotConfig();
        if (syncTime <= 0) StartMatchFromMatchServiceProvider();
    }

    private void InitializeMonsterAndBotConfig()
    {
        _isRosterFilled = true;
        Match.CloseRoom();
        Match.InitializeMonsterAndBotConfig();
    }

    private void StartMatchFromMatchServiceProvider()
    {
        if (!_isMatchStarted) _roomView.Call(RoomEnums.RPC.RPC_StartMatch, Target.AllStored);
        if (_isZonePlaced) return;

        var centre = Match.RandomReachablePosition(ZoneTuning.CentreArea);
        _roomView.Call(RoomEnums.RPC.RPC_RandomZone, Target.AllStored, centre.X, centre.Z);
    }

    private void StartMatch()
    {
        if (!_roomView.AcceptsFromOwner(!_isMatchStarted)) return;
        _isMatchStarted = true;
        Match.StartMatch();
    }

    private void RandomZone(float x_cordinate, float z_cordinate)
    {
        if (!_roomView.AcceptsFromOwner(!_isZonePlaced && CallChecks.IsPlace(new(x_cordinate, 0, z_cordinate)))) return;
        _isZonePlaced = true;
        CheckPositionFromPivot.Instance.RandomZone(x_cordinate, z_cordinate);
    }
}
