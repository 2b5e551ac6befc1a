namespace Halvorn.Zorvane.Content;

/// <summary>Turns its widget steadily while it is shown.</summary>
public sealed class Spin(float degreesPerSecond) : Behaviour
{
    protected override void OnFrame() => this.Widget.Rotation = (this.Widget.Rotation + degreesPerSecond * Time.RealDelta) % 360;
}
