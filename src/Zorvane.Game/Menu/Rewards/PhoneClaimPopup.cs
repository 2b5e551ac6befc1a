/*
 * Runs a phone entry as a window: the field is cleared on opening, and a valid number closes the
 * window and goes to the subclass's Claim.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>A window that is nothing but a <see cref="PhoneEntry"/>.</summary>
public abstract class PhoneClaimPopup<TProperties> : ScreenWindow<TProperties> where TProperties : ScreenProperties, new()
{
    protected PhoneEntry Entry { get; } = new();

    /// <summary>
    /// Checks the length only; TryTake validates the number itself.
    /// </summary>
    public bool IsValidPhoneNumber() => Entry.IsComplete;

    public void OnValueChanged_PhoneNumberInputField() => Entry.FollowField();

    public void OnClick_ClaimButton()
    {
        if (!Entry.TryTake(out var number)) return;
        // Closed before claiming, so a popup opened by the claim does not meet this one.
        Close();
        Claim(number);
    }

    public void OnClick_CancelButton()
    {
        NewAudioManager.Click();
        Close();
    }

    internal virtual Widget BuildView() =>
        Entry.Popup(OnValueChanged_PhoneNumberInputField, OnClick_ClaimButton, OnClick_CancelButton);

    protected abstract void Claim(string phoneNumber);

    protected override void OnEnabled() => Entry.Clear();
}
