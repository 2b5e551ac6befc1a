namespace Halvorn.Zorvane.Multiplayer;

/// <summary>A tick on green for a member who is ready, three dots for one who is not.</summary>
internal sealed class ReadyMark : Widget
{
    private readonly Image _picture;

    public ReadyMark() : base("ReadyMark") => _picture = this.Sized(30).AddChild(new Image(PartyArt.NotReady));

    public bool IsReady
    {
        get => _picture.Picture == Icons.Done;
        set => _picture.Picture = value ? Icons.Done : PartyArt.NotReady;
    }
}
