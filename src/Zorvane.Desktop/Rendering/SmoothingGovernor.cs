namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Decides on anti-aliasing when the player has not. A match goes without; a menu starts with it, and gives it up once most
/// frames leave the game too little of their sixtieth of a second.
/// </summary>
internal sealed class SmoothingGovernor(bool? choice)
{
    private const int Patience = 12;
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(12);

    private int _strikes;

    public bool IsOn => choice ?? (_strikes < Patience && Camera.Main is { Subject: null } && !Canvas.CoversScreen);

    /// <summary>A still picture has all the time it needs.</summary>
    public bool IsOnForStills => choice ?? true;

    public void Restart() => _strikes = 0;

    public void Report(TimeSpan drawing)
    {
        if (_strikes < Patience)
            _strikes = Math.Max(0, _strikes + (drawing > Allowance ? 1 : -1));
    }
}
