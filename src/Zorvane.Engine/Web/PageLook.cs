namespace Zorvane.Engine.Web;

/// <summary>How pages are set. A page may colour, align and box its own blocks, and colour its buttons; nothing else.</summary>
public sealed record PageLook(
    TextStyle Body, TextStyle Heading, TextStyle Link, TextStyle ButtonText, Skin Field, Skin Button, Skin OtherButton);
