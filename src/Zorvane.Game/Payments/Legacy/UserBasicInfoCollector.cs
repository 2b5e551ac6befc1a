namespace Halvorn.Zorvane.Payments;

/// <summary>
/// The billing details form. Its answers are saved and the payment goes on from them. It must sit on an object that stays
/// active, because it hears when to open only from its start until it is disabled.
/// </summary>
public sealed class UserBasicInfoCollector : Behaviour
{
    public static readonly Signal OnUserBasicInfoSubmit = new();

    internal TextField nameField = null!, emailField = null!, phoneNoField = null!;
    internal TextField addressField = null!, cityField = null!, zipCodeField = null!;
    internal Button submitButton = null!;
    internal Widget panel = null!;

    private TextField[] Fields => [nameField, emailField, phoneNoField, addressField, cityField, zipCodeField];

    public void SubmitUserBasicInfo()
    {
        JsonSaveLoadManager.SaveToJsonUserBasicInfoPayment(new UserBasicInfoPayment
        {
            Name = nameField.Text,
            Email = emailField.Text,
            Phone = phoneNoField.Text,
            Address = addressField.Text,
            City = cityField.Text,
            State = cityField.Text,
            ZipCode = zipCodeField.Text,
            Country = "BD",
        });
        OnUserBasicInfoSubmit.Raise();
        panel.SetActive(false);
    }

    public void CloseUserProfile() => panel.SetActive(false);

    protected override void OnStart()
    {
        Listen(PaymentHandler.OnShowUserInfoCollector, Open);
        foreach (var field in Fields) Listen(field.EditEnded, _ => Check());
    }

    private void Open()
    {
        submitButton.SetActive(false);
        panel.SetActive(true);
    }

    // There is no check of form: every answer only has to be there.
    private void Check() => submitButton.SetActive(Fields.All(field => field.Text.Length > 0));
}
