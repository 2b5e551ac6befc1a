namespace Halvorn.Zorvane.Multiplayer;

/// <summary>A marker that a scene can put on a partner's object. It does nothing by itself.</summary>
public sealed class RoomPartnerPlayerChecker : Behaviour;
