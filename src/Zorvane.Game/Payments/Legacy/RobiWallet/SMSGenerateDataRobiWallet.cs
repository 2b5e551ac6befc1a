namespace Halvorn.Zorvane.Payments.RobiWallet;

// A text message to a subscriber, as the operator's messaging interface takes it.

public sealed record SMSGenerateDataRobiWallet(OutboundSMSMessageRequest outboundSMSMessageRequest);

public sealed record OutboundSMSMessageRequest(List<string> address, string senderAddress,
    OutboundSMSTextMessage outboundSMSTextMessage, string clientCorrelator, string senderName);

public sealed record OutboundSMSTextMessage(string message);
