namespace Zorvane.Desktop.Rendering;

/// <summary>
/// Decides on anti-aliasing when the player has not. A match goes without. A menu starts without it too, for its picture at
/// the window's size takes about 30 MB that a machine without a graphics card finds in its own memory, and once made it stays:
/// it is taken up only once most frames leave room for what it adds, and given up again once most frames with it leave the
/// game too little of their sixtieth of a second.
/// </summary>
internal sealed class SmoothingGovernor(bool? choice)
{
    private const int Patience = 12;
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(12);

    /// <summary>Four samples a pixel make a software frame about two thirds dearer.</summary>
    private static readonly TimeSpan Room = Allowance * 0.6;

    private int _strikes;
    private int _credits;
    private bool _isTaken;

    public bool IsOn => choice ?? (_isTaken && _strikes < Patience && IsMenu);

    /// <summary>A still picture has all the time it needs.</summary>
    public bool IsOnForStills => choice ?? true;

    private static bool IsMenu => Camera.Main is { Subject: null } && !Canvas.CoversScreen;

    public void Restart() => (_strikes, _credits, _isTaken) = (0, 0, false);

    public void Report(TimeSpan drawing)
    {
        if (!_isTaken)
        {
            if (IsMenu)
                _credits = Math.Max(0, _credits + (drawing < Room ? 1 : -1));
            _isTaken = _credits >= Patience;
        }
        else if (_strikes < Patience)
        {
            _strikes = Math.Max(0, _strikes + (drawing > Allowance ? 1 : -1));
        }
    }
}
