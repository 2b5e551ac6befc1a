namespace Halvorn.Zorvane.Menu;

public sealed class PlayerProfileWindowProperties : ScreenProperties
{
    /// <summary>False hides the window's edit button.</summary>
    public bool IsVisitingFromPlayerProfile { get; init; }

    /// <summary>The backend's id of the player to show.</summary>
    public string UserId { get; init; } = "";
}
