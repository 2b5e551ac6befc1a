namespace Halvorn.Zorvane.Payments;

/// <summary>The backend's answer to a one-time code for an operator payment: code 200 when it has charged and credited.</summary>
public sealed class RobiWalletServerResponse
{
    public int code;
    public string message = "";
}
