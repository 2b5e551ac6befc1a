namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Shares the room code that a label shows.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class sharerromcode(Label t) : Behaviour
{
    public void ClickShare() => Device.Share(
        "Your friend has invited you to play a match with him in zorvane. " +
        $"Join the room code  {t.Text}  to play with him \n {Utilities.GetPlayStoreLink()}");
}
