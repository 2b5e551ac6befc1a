/*
 * Collects a phone number for a treasure and passes it on through static signals, so that the
 * asking code and the panel need no reference to each other. A request from TreasureRedeemHandler
 * opens the panel through Ask, the end of each edit runs Check, and the submit button leads
 * through a confirmation to Confirm. The operators, purpose and redeem type of the latest request
 * stay in public fields, and the later steps read them there.
 */
namespace Halvorn.Zorvane.Treasures.Legacy;

/// <summary>Asks for the phone number that a treasure goes to, checks it against the operators, and has it confirmed.</summary>
public sealed class GetMobileNumber : Behaviour
{
    private const int Digits = 11;
    /// <summary>
    /// A request with this purpose is answered on OnAgentNumberSubmitted, and one with another
    /// purpose on OnPhoneNumberSubmitted.
    /// </summary>
    private const string AgentPurpose = "Burger";

    public static readonly Signal<string, string, RedeemType> OnPhoneNumberSubmitted = new();
    public static readonly Signal<string> OnAgentNumberSubmitted = new();

    private static readonly string[] RobiOrAirtel = ["018", "016"];
    private static readonly string[] AllOperators = ["013", "014", "015", "016", "017", "018", "019"];

    internal Widget phonePanel = null!;
    internal Label userGuideText = null!;
    internal TextField phoneNoField = null!;
    internal Button submitButton = null!;

    public OperatorType acceptedOperatorType;
    public RedeemType usedRedeemType;
    public string usedPurpose = "";

    /// <summary>
    /// Wants exactly eleven ASCII digits and a listed prefix. "01712345678" passes for All but not
    /// for RobiOrAirtel, which takes only 018 and 016; an empty text fails on its length.
    /// </summary>
    public static bool IsAccepted(string number, OperatorType operators) =>
        number.Length == Digits && number.All(char.IsAsciiDigit)
        && (operators == OperatorType.RobiOrAirtel ? RobiOrAirtel : AllOperators)
            .Any(prefix => number.StartsWith(prefix, StringComparison.Ordinal));

    public void SubmitPhoneNumber()
    {
        // The text is read once, so the number that Confirm sends is the number that the message
        // showed, whatever happens to the field meanwhile.
        var number = phoneNoField.Text;
        var message = usedPurpose == AgentPurpose
            ? $"Please confirm your agent number\n88{number}\nto redeem {usedPurpose}"
            : $"Are you sure, you want your gift in this number\n88{number}";
        After(0.5f, () => PopUpController.instance.ShowPopUp("Confirmation", message, "CONFIRM", true, () => Confirm(number)));
    }

    public void HidePanel() => phonePanel.SetActive(false);

    protected override void OnEnabled()
    {
        Listen(TreasureRedeemHandler.OnMobileNumberRequested, Ask);
        Listen(phoneNoField.EditEnded, Check);
    }

    private void Ask(OperatorType operators, string purpose, RedeemType type)
    {
        (acceptedOperatorType, usedPurpose, usedRedeemType) = (operators, purpose, type);
        var (before, after) = operators == OperatorType.RobiOrAirtel
            ? ("Enter Robi/Airtel Number\nto ", "\n<b><size=80%>(11 digit and starts with 018/016)</size=80%></b>")
            : ("Enter Phone Number\nto ", "\n<b><size=80%>(11 digit Ex. 01x xxxx xxxx)</size=80%></b>");
        // For a plain talk-time request the middle line reads "to Redeem TalkTime", because the
        // enum's name is part of the text.
        userGuideText.Text = before + type + " " + purpose + after;

        // Hidden until Check accepts a number, since the field starts empty for each request.
        submitButton.SetActive(false);
        (phoneNoField.Placeholder, phoneNoField.Text) = ("Enter phone number here...", "");
        (phoneNoField.Limit, phoneNoField.IsDigitsOnly) = (Digits, true);
        phonePanel.SetActive(true);
    }

    private void Check(string number)
    {
        var isAccepted = IsAccepted(number, acceptedOperatorType);
        if (!isAccepted) PopupHandler.HandleInvalidPhoneNumber(null);
        submitButton.SetActive(isAccepted);
    }

    private void Confirm(string number)
    {
        // The country code is added only here, so the field, IsAccepted and the prefixes work
        // without it: "01812345678" leaves as "8801812345678".
        if (usedPurpose == AgentPurpose) OnAgentNumberSubmitted.Raise("88" + number);
        else OnPhoneNumberSubmitted.Raise("88" + number, "UserNumberSubmitted", usedRedeemType);
        Logger.Log("Phone number confirmed for the treasure", LogColor.Green);
        HidePanel();
    }
}
