namespace Halvorn.Zorvane.Characters;

/// <summary>The older mark of a partner, from before the team ring.</summary>
public sealed class FriendIcon(SceneObject icon) : Behaviour
{
    protected override void OnStart()
    {
        if (GameModeHandler.Instance.GameMode == RoomEnums.GameMode.Duo) icon.SetActive(true);
    }
}
