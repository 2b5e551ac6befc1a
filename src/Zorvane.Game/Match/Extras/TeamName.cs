/*
 * Reads the team code from the preferences at start; Instance is set earlier, while the code is
 * still empty.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>Holds the stored team code.</summary>
public sealed class TeamName : Behaviour
{
    public string TeamNameCode = "";

    public static TeamName? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => TeamNameCode = Preferences.GetString("TeamCode");
}
