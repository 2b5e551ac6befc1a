using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>Asks for the number that a cash reward goes to: a field, and a button that wakes when the field is full.</summary>
public sealed class PhoneEntry
{
    private const int NumberLength = 11;

    private TextField _field = null!;
    private Button _claim = null!;

    public bool IsComplete => _field.Text.Length == _field.Limit;

    /// <summary>The popup round the field. <paramref name="onChanged"/> should call <see cref="FollowField"/>.</summary>
    public Widget Popup(Action onChanged, Action onClaim, Action onClose, string caption = "Claim", Button? otherButton = null)
    {
        _field = Ui.Field("01XXXXXXXXX", _ => onChanged(), NumberLength, digitsOnly: true);
        _claim = Ui.Button(caption, Icons.Taka, onClaim, Skins.Primary);
        _claim.IsInteractable = false;
        _field.Submitted.Add(_ => _claim.Click());
        return Ui.Popup("Where shall we send it?", 580, onClose,
            Ui.Showcase(Ui.Row(0, Ui.Icon(Icons.Taka, Size.LargeIcon), Ui.Icon(Icons.Phone, 96)).Centred()).Tall(140),
            Ui.Body("Enter the mobile number that should get the talk time.").Middle(),
            Ui.Row(Gap.Small, Ui.Number("+88"), _field.Grow()),
            Ui.Actions(otherButton is null ? [_claim] : [otherButton, _claim]));
    }

    public void FollowField() => _claim.IsInteractable = IsComplete;

    /// <summary>Puts the button to sleep until the text next changes.</summary>
    public void Disarm() => _claim.IsInteractable = false;

    public void Clear()
    {
        _field.Text = "";
        Disarm();
    }

    /// <summary>Clicks and gives the number as typed, or shows an alert and gives false when it is no mobile number.</summary>
    public bool TryTake(out string number)
    {
        NewAudioManager.Click();
        number = _field.Text;
        if (Utilities.IsValidPhoneNumber(number)) return true;
        CommonUiManager.Instance.ShowAlertMessage(AlertType.Error, "Invalid Phone Number");
        return false;
    }
}
