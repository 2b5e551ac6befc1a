namespace Halvorn.Zorvane.Match;

/// <summary>How the owner of a character tells a pickup that the character, named by its view id, stepped on or off.</summary>
public interface ICollectibles
{
    PickupItemType ItemTypeOfCollectible { get; }

    void TriggerItemWhenCharacterEnter(int viewId);

    void TriggerItemWhenCharacterExit(int viewId);
}
