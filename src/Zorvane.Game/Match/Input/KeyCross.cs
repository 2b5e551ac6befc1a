namespace Halvorn.Zorvane.InputSystems;

/// <summary>Four keys that stand in for a stick.</summary>
public readonly record struct KeyCross(Key Up, Key Left, Key Down, Key Right)
{
    public static readonly KeyCross Wasd = new(Key.W, Key.A, Key.S, Key.D);
    public static readonly KeyCross Arrows = new(Key.Up, Key.Left, Key.Down, Key.Right);

    /// <summary>Right and up, each -1, 0 or 1.</summary>
    public Vector2 Axes => new(Axis(Left, Right), Axis(Down, Up));

    private static int Axis(Key less, Key more) => (Input.IsDown(more) ? 1 : 0) - (Input.IsDown(less) ? 1 : 0);
}
