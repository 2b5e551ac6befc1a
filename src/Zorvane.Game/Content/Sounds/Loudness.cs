namespace Halvorn.Zorvane.Content;

/// <summary>
/// The volume at which each sound of the match plays, heard from where it starts. A fight is the loudest thing in it: a shot
/// or a blow stands well above the chime of a pickup, and an empty click is only a reminder.
/// </summary>
public static class Loudness
{
    public const float Shot = 1;
    public const float Swing = 1;
    public const float EmptyClick = 0.4f;
    public const float Pickup = 0.25f;
    public const float PickupBegun = 0.2f;
    public const float Blow = 0.8f;
    public const float Blast = 1;
    public const float Death = 0.7f;
    public const float Hurt = 0.7f;
}
