/*
 * Shows a toast from the main thread; MyShowToastMethod does so on Android only.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class AndroidNativeToast : Behaviour
{
    public string toastString = "";

    public void MyShowToastMethod()
    {
        if (OperatingSystem.IsAndroid()) showToastOnUiThread("Daily Task Completed!");
    }

    public void showToastOnUiThread(string toastString)
    {
        // Kept in the field because the posted action reads it from there.
        this.toastString = toastString;
        MainThread.Post(() =>
        {
            Log.Info("Running on UI thread");
            Device.Toast(this.toastString);
        });
    }
}
