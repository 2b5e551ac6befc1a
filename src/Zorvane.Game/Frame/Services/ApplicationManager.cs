/*
 * Keeps the device awake and sets 60 frames per second at start.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class ApplicationManager : Behaviour
{
    protected override void OnStart() => (Device.KeepAwake, Device.TargetFrameRate) = (true, 60);
}
