using System.Runtime.CompilerServices;

namespace Halvorn.Zorvane.Characters;

/// <summary>Any member of a room can send any call with any values. These are asked first thing in a call's body.</summary>
public static class CallChecks
{
    /// <summary>Further from the origin than any point of a map, and near enough to compute with.</summary>
    private const float FarthestPoint = 10_000;

    public static bool IsAmount(float value) => value >= 0 && float.IsFinite(value);

    public static bool IsPlace(Vector3 point) => point.Length() <= FarthestPoint;

    /// <summary>Passes the verdict on, and logs a refusal.</summary>
    public static bool Accepts(this RoomView view, bool isSound, [CallerMemberName] string call = "")
    {
        if (!isSound) Log.Warning($"Ignored {call} on {view.Entity.Name}: its sender or its arguments are wrong.");
        return isSound;
    }

    public static bool AcceptsFromOwner(this RoomView view, bool isSound = true, [CallerMemberName] string call = "") =>
        view.Accepts(isSound && view.CallerOwns(view), call);

    /// <summary>Whether the sender of the call now running on this view owned the other object when it was sent.</summary>
    public static bool CallerOwns(this RoomView view, RoomView other) =>
        other.IsOwnedBy(view.Caller);
}
