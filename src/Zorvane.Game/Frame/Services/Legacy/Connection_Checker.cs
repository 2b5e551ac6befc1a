/*
 * Activates the popup in each frame that finds the device offline; never hides it.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class Connection_Checker(SceneObject NoNetPopUp) : Behaviour
{
    protected override void OnFrame()
    {
        if (Utilities.IsConnectedToInternet()) return;
        NoNetPopUp.SetActive(true);
        Log.Info("Error. Check internet connection!");
    }
}
