namespace Halvorn.Zorvane.Frame;

/// <summary>The payload of every <see cref="EventManager"/> event. A raiser fills only what its event needs.</summary>
public struct EventParam()
{
    public string param1 = "";
    public int coin;
    public int gem;
    public float param3;
    public bool param4;
    public PlayerBasicInfo playerBasicInfo = new();
    public PlayerAdvanceInfo playerAdvanceInfo = new();
    public Statistics statistics = new();
    public DuoStatistics duoStatistics = new();
    public UnlockedItems unlockedItems = new();
    public TotalBoostItems totalBoostItems = new();
    public List<string> newsFeeds = [];
    public List<Message> messages = [];
}
