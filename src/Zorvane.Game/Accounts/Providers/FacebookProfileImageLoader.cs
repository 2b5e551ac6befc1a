namespace Halvorn.Zorvane.Accounts;

/// <summary>Puts a Facebook profile picture into the image it sits on.</summary>
public sealed class FacebookProfileImageLoader : Behaviour
{
    public void LoadImage(string facebookId) => ServerCommunicationManager.Get(facebookId, (Image)Owner);
}
