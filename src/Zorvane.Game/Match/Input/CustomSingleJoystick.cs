namespace Halvorn.Zorvane.InputSystems;

/// <summary>The stick that the match's screens use.</summary>
public sealed class CustomSingleJoystick(KeyCross keys, string hint) : Joystick(keys, hint);
