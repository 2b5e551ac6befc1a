namespace Zorvane.Engine.Ui;

public enum TextWeight { Regular, Bold, Heavy }

public enum TextAlign { Left, Centre, Right }

public sealed record TextStyle(float Size, Color Color, TextWeight Weight = TextWeight.Regular)
{
    public bool IsSlanted { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>How far a copy in the outline's colour shows below the text.</summary>
    public float Drop { get; init; }
}
