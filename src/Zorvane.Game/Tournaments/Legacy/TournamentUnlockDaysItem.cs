namespace Halvorn.Zorvane.Tournaments.Legacy;

/// <summary>One day of the tournament: its kills once it counts, a lock to open with gems, or a faded lock if still to come.</summary>
public sealed class TournamentUnlockDaysItem : Behaviour
{
    internal Label rankText = null!, userNameText = null!, totalKillsText = null!;
    internal Widget UnlockFade = null!, Unlock = null!, Killcount = null!;
    internal Skin lightColor = Theme.Skins.Row, darkColor = Theme.Skins.Well;

    public int Lockstatus;
    public string Days = "";
    public int Logid;

    /// <summary>The last row made.</summary>
    public static TournamentUnlockDaysItem? Instance { get; private set; }

    /// <summary>The day that the unlock question is about.</summary>
    public static int StaticLogId { get; private set; } = -1;

    public static string dayString { get; private set; } = "";

    public void Fill(string label, ProgressDetail day, bool isLight)
    {
        (Days, Lockstatus, Logid) = (label, day.lock_status, day.id);
        (rankText.Text, userNameText.Text, totalKillsText.Text) = (label, day.date, day.per_day_kill.ToString());
        this.Widget.Skin = isLight ? lightColor : darkColor;
    }

    public void setTrue()
    {
        if (TournamentHandler.Instance is not { } handler) return;
        handler.isTrue = true;
        (StaticLogId, dayString) = (Logid, Days);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        Unlock.SetActive(Lockstatus == 0);
        UnlockFade.SetActive(Lockstatus == 1);
        Killcount.SetActive(Lockstatus == 2);
    }
}
