namespace Halvorn.Zorvane.Match;

/// <summary>Keeps the coins that the backend paid for the uploaded result, for the result panel to show.</summary>
public sealed class GameOverDataHolder : Behaviour
{
    private const string Purpose = "UpdateGameOverData";

    public int TotalReward { get; private set; }

    protected override void OnEnabled()
    {
        Listen(ServerCommunicationManager.OnServerResponse, OnServerResponse);
        Listen(ServerCommunicationManager.OnServerResponseError, OnServerResponseError);
    }

    private void OnServerResponse(long statusCode, string response, string purpose)
    {
        if (statusCode == 200 && purpose == Purpose && Json.Read<GameOverResponse>(response) is { code: 200 } reply)
            TotalReward = reply.data.rewards.win_reward + reply.data.rewards.kill_reward;
    }

    /// <summary>Any other status is the scene controller's to handle.</summary>
    private static void OnServerResponseError(long statusCode, string response, string purpose)
    {
        if (statusCode is 401 or 422 && purpose == Purpose) Logger.Log("Failed Get Game Over Reward", LogColor.Red);
    }
}
