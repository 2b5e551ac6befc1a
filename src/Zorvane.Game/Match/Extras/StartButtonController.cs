namespace Halvorn.Zorvane.Match;

/// <summary>Makes a button stop and restart game time.</summary>
public sealed class StartButtonController : Behaviour
{
    public void PauseOrResume()
    {
        var isPaused = Time.Scale <= 0;
        Owner.Tree().OfType<Label>().First().Text = isPaused ? "Pause" : "Resume";
        Time.Scale = isPaused ? 1 : 0;
    }
}
