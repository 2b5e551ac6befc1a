/*
 * Passes a duration in milliseconds straight to the device's vibration call.
 */
namespace Halvorn.Zorvane.Match;

public static class Vibrator
{
    public static void Vibrate(long milliseconds) => Device.Vibrate(milliseconds);
}
