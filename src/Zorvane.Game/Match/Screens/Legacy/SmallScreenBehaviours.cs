#pragma warning disable CS8981 // Two of these have always had lower-case names.

namespace Halvorn.Zorvane.Match;

// Small behaviours for a scene to place on its own objects. The two match scenes place none of them.

/// <summary>Shows one of three weapon blocks.</summary>
public sealed class UpdateMyUI(SceneObject meleeUI, SceneObject liteUI, SceneObject heavyUI) : Behaviour
{
    public void ClickUIMelee()
    {
        ShowOnly(meleeUI);
        Log.Info($"Melee UI Activated {meleeUI}");
    }

    public void ClickUiLite() => ShowOnly(liteUI);

    public void ClickUIHeavy() => ShowOnly(heavyUI);

    private void ShowOnly(SceneObject shown)
    {
        foreach (var block in (SceneObject[])[meleeUI, liteUI, heavyUI]) block.SetActive(block == shown);
    }
}

public sealed class ChangeWeaponUI(Image m_myOwnImage, Image m_targetImage) : Behaviour
{
    protected override void OnFixedStep() => m_targetImage.Picture = m_myOwnImage.Picture;
}

/// <summary>Moves an object under the weapon holder once the lobby's time has passed.</summary>
public sealed class SpawnUI(SceneObject spawned) : Behaviour
{
    protected override void OnStart() => After(20, () =>
    {
        Scenes.Roots.SelectMany(root => root.Tree()).FirstOrDefault(found => found.Name == "WeaponUIHolder")?.AddChild(spawned);
        Log.Info("Set Parented!");
    });
}

/// <summary>Hides the joysticks while a popup is up.</summary>
public sealed class joycondisabler(SceneObject popup, SceneObject Joyleft, SceneObject JoyRight) : Behaviour
{
    protected override void OnFrame()
    {
        Joyleft.SetActive(!popup.IsActive);
        JoyRight.SetActive(!popup.IsActive);
    }
}

public sealed class disabler(SceneObject overpanel) : Behaviour
{
    protected override void OnFrame() => overpanel.SetActive(false);
}

public sealed class Scope : Singleton<Scope>
{
    public float scopeRange = 60;

    protected override bool SurvivesScenes => false;

    public float AddScopeX(float n) => scopeRange += n;
}

/// <summary>Shows its object in Duo only.</summary>
public class GameDuoOn : Behaviour
{
    protected override void OnCreated() => Owner.SetActive(GameModeHandler.Instance.GameMode == RoomEnums.GameMode.Duo);
}

public sealed class GameOverDuo : GameDuoOn;

public sealed class IsDuo : Behaviour
{
    protected override void OnStart() => Mixer.MasterVolume = 1;
}

public sealed class CancelCanvas : Behaviour
{
    public SceneObject? CanvasGameOver, CanvasOnSpec, CanvasOnDead;
}
