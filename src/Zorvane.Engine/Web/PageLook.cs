namespace Zorvane.Engine.Web;

/// <summary>How pages are set. They bring no styles of their own.</summary>
public sealed record PageLook(
    TextStyle Body, TextStyle Heading, TextStyle Link, TextStyle ButtonText, Skin Field, Skin Button, Skin OtherButton);
