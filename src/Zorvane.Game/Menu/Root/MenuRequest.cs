namespace Halvorn.Zorvane.Menu;

/// <summary>
/// One backend request of a menu screen. Sending it checks the connection, holds the busy window until the reply has been
/// handled, and answers every failure, so that a screen writes only what it does with a good reply.
/// </summary>
/// <param name="Purpose">What the reply comes back under.</param>
/// <param name="Operation">Sends the request under that purpose.</param>
public sealed record MenuRequest(string Purpose, Action<string> Operation)
{
    /// <summary>Stands for the status of a request that was never answered.</summary>
    internal const long NoReply = 0;

    /// <summary>Logged in white as the request leaves.</summary>
    public string? StartLog { get; init; }

    /// <summary>Logged in red after a refusal.</summary>
    public string? RefusalLog { get; init; }

    /// <summary>The statuses that are expected and open no popup.</summary>
    public IReadOnlyList<long> Refusals { get; init; } = [401, 422];

    /// <summary>Told the status of a refusal.</summary>
    public Action<long>? OnRefused { get; init; }

    /// <summary>Runs whenever no good reply will come: offline, unanswered, any error status, or an unreadable body.</summary>
    public Action? OnFailed { get; init; }

    /// <summary>False for a screen that shows a spinner of its own.</summary>
    public bool IsCounted { get; init; } = true;

    /// <summary>
    /// <paramref name="onReply"/> gets a readable reply of status 200 or 201, whatever its code, also when the screen has closed
    /// meanwhile. A request that it sends in turn keeps the busy window open without a gap.
    /// </summary>
    public void Send<TReply>(Action<TReply> onReply)
    {
        if (!NetConnectionTypeManager.RequireConnection())
        {
            OnFailed?.Invoke();
            return;
        }
        if (StartLog is not null) Logger.Log(StartLog, LogColor.White);
        // Replies come in a later frame, so counting after the send leaves no task behind if the send throws.
        Operation(Purpose);
        MainMenuSceneController.Instance.Await(Purpose, IsCounted, (status, body) =>
        {
            if (status is 200 or 201 && Json.TryRead(body, out TReply reply)) onReply(reply);
            else Fail(status);
        });
    }

    private void Fail(long status)
    {
        OnFailed?.Invoke();
        // The request layer has opened a popup of its own.
        if (status == NoReply) return;
        if (!Refusals.Contains(status))
        {
            PopupHandler.HandleServerError(Utilities.ReloadApplication, null);
            return;
        }
        if (RefusalLog is not null) Logger.Log(RefusalLog, LogColor.Red);
        OnRefused?.Invoke(status);
    }
}
