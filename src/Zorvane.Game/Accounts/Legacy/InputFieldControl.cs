/*
 * Checks the name when editing of the owning text field ends: a long enough name activates the
 * registration's go button, a shorter one is erased and explained in a popup.
 */
namespace Halvorn.Zorvane.Accounts;

/// <summary>The older registration's name check, when an edit ends.</summary>
public sealed class InputFieldControl(RegistrationController registration) : Behaviour
{
    /// <summary>
    /// The popup's text spells out its own 4.
    /// </summary>
    public int minimumCharacterLength = 4;

    public void CheckName(string name)
    {
        if (name.Length >= minimumCharacterLength)
        {
            registration.ActivateGoButton();
            return;
        }
        ((TextField)Owner).Text = "";
        PopUpController.instance.ShowPopUp("Invalid Name", "At least 4 Characters Needed", "OK", false, null);
    }

    protected override void OnEnabled() => Listen(((TextField)Owner).EditEnded, CheckName);
}
