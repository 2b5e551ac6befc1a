namespace Halvorn.Zorvane.Frame;

public static class PlayerDataEvents
{
    /// <summary>The saved player record was replaced by a fresher one from the server.</summary>
    public static readonly Signal OnPlayerDataUpdated = new();

    public static readonly Signal<int> OnCharacterSelected = new();

    public static void FireEvent_OnPlayerDataChanged()
    {
        Log.Info("FireEvent_OnPlayerDataUpdated");
        OnPlayerDataUpdated.Raise();
    }

    public static void FireEvent_OnCharacterSelected(int characterIndex)
    {
        Log.Info(nameof(FireEvent_OnCharacterSelected));
        OnCharacterSelected.Raise(characterIndex);
    }
}
