namespace Halvorn.Zorvane.Payments;

/// <summary>
/// The panel that asks for a Robi or Airtel number and then for the one-time code that the backend sent to it. One input
/// serves both steps. It must sit on an object that stays active, because it hears its steps only while enabled.
/// </summary>
public sealed class OTPHandler : Behaviour
{
    private const int NumberLength = 11, CodeLength = 4;

    /// <summary>A number, with its "88", to be charged straight to its balance.</summary>
    public static readonly Signal<string> OnStartChargeWithRobiWallet = new();

    /// <summary>A copy of the item handed to the payment handler.</summary>
    public static SelectedShopItem? itemdata;

    public string phoneNumberForCharge = "";

    internal Label userGuideText = null!;
    internal TextField phoneNoField = null!;
    internal Button submitButton = null!, verifyButton = null!, chargeButton = null!;
    internal PopupMenuControl popupMenuControl = null!;

    private bool isCodeStep;

    public void SendOTPToUser()
    {
        if (itemdata is not { } item) return;
        phoneNumberForCharge = "88" + phoneNoField.Text;
        submitButton.SetActive(false);
        PaymentHandler.Instance.AskedForCode();
        ServerCommunicationHandler.SendPurchaseRequestToServer(phoneNumberForCharge, item.itemId);
    }

    public void VarifyUsersOTP()
    {
        if (itemdata is not { } item) return;
        // Hidden until the code is edited again, so that a tap sends it once.
        verifyButton.SetActive(false);
        ServerCommunicationHandler.SendPurchaseOtpToServer(phoneNumberForCharge, phoneNoField.Text, item.itemId);
    }

    /// <summary>The direct charge: the typed number's balance pays, without a code.</summary>
    public void ChargeBalance()
    {
        if (itemdata is null) return;
        phoneNumberForCharge = "88" + phoneNoField.Text;
        // Hidden on the tap, so that a second one charges nothing.
        chargeButton.SetActive(false);
        submitButton.SetActive(false);
        OnStartChargeWithRobiWallet.Raise(phoneNumberForCharge);
    }

    public void OTP_Status(bool stat)
    {
        if (stat)
        {
            phoneNoField.Text = "";
            Close();
            return;
        }
        Log.Info("Doesn't Match");
        PopupHandler.HandleWrongOTP(null);
    }

    // The code's message goes with the panel, so that it lies over no gateway page afterwards.
    public void Close()
    {
        SmsNotification.Dismiss();
        popupMenuControl.HidePanel();
    }

    protected override void OnEnabled()
    {
        Listen(PaymentHandler.OnStartOTPProcess, StartOTPProcess);
        Listen(phoneNoField.EditEnded, _ => Check());
    }

    private void StartOTPProcess(string response, string step)
    {
        if (step is not ("GetNumber" or "VarifyOTP")) return;
        isCodeStep = step == "VarifyOTP";
        userGuideText.Text = isCodeStep
            ? "Enter your verification code\n(4 Digit)"
            : "Enter your Robi/Airtel Number\n(11 digit Ex. 01x xxxx xxxx)";
        submitButton.SetActive(false);
        verifyButton.SetActive(false);
        chargeButton.SetActive(false);
        popupMenuControl.ShowPanel();
        phoneNoField.Placeholder = isCodeStep ? "Enter OTP Here..." : "Enter phone number here...";
        phoneNoField.Text = "";
        phoneNoField.Limit = isCodeStep ? CodeLength : NumberLength;
        phoneNoField.IsDigitsOnly = true;
        if (isCodeStep) SmsNotification.ShowLatest(phoneNumberForCharge);
    }

    private void Check()
    {
        var text = phoneNoField.Text;
        if (isCodeStep)
        {
            verifyButton.SetActive(text.Length == CodeLength);
            return;
        }
        var isNumber = text.Length == NumberLength && text.StartsWith("01", StringComparison.Ordinal);
        if (!isNumber) PopupHandler.HandleInvalidPhoneNumber(null);
        submitButton.SetActive(isNumber);
        chargeButton.SetActive(isNumber);
    }
}
