namespace Zorvane.Server.Api;

/// <summary>Ends a request with <see cref="Reply.Refused"/>, from a rule that endpoints share.</summary>
internal sealed class RefusalException(int code, string message) : Exception(message)
{
    public int Code => code;
}
