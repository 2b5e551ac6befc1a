/*
 * Holds the codes for a failed room entry and turns them into English sentences; Describe answers
 * a code outside the set with a general one, so an unfamiliar number does not throw.
 */
namespace Zorvane.Protocol.Rooms;

/// <summary>Why a room could not be entered.</summary>
public static class RoomError
{
    public const short NoSuchRoom = 32758;
    public const short NoRandomMatch = 32760;
    public const short Closed = 32764;
    public const short Full = 32765;
    public const short NameTaken = 32766;

    public static string Describe(short code) => code switch
    {
        NoSuchRoom => "The room does not exist",
        NoRandomMatch => "No open room matches",
        Closed => "The room is closed",
        Full => "The room is full",
        NameTaken => "A room of that name already exists",
        _ => "The room could not be entered",
    };
}
