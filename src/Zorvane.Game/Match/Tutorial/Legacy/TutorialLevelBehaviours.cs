#pragma warning disable CS8981 // Two of these have always had lower-case names.

namespace Halvorn.Zorvane.Match;

// The pieces of the guided tutorial level. Each acts only where its scene placed it, and finds what it works on by the
// tags and names that the scene gives its objects.

/// <summary>Locks parts of the HUD once the first weapon has been picked up, and moves on to the next instruction.</summary>
public sealed class ForTutoOnly : Behaviour
{
    private const float FullEnough = 0.94f, AfterWeapon = 4;

    private static readonly string[] LockedTags =
    [
        "Remaining_Player", "Opponent_Kil", "Monster_Kill", "TreasureCollected", "Debug Field", "Left Joystick",
        "Right_Side_Panel",
    ];

    public Behaviour FTO = null!;
    public SceneObject? Instruction_03;
    public SceneObject[] AllWeapons = [], HudParts = [];
    public PickupUI? Fill;
    public bool Yes;

    public void Lock()
    {
        foreach (var part in HudParts) part.SetActive(false);
    }

    protected override void OnCreated() => FTO ??= this;

    protected override void OnStart()
    {
        if (Scenes.Current == SceneNames.PracticeLevel) FTO.IsEnabled = false;
        Instruction_03 = SceneSearch.FirstTagged("Instruction_03");
        if (Instruction_03 is not null) Log.Info("Object Found 1 !");
        AllWeapons = [.. SceneSearch.Tagged("Weapon")];
    }

    protected override void OnFixedStep()
    {
        Yes |= SceneSearch.FirstLiveTagged("Instruction_02") is not null;
        if (!Yes) return;
        HudParts = [.. LockedTags.Select(SceneSearch.FirstTagged).OfType<SceneObject>()];
        if (Fill is { Fill: >= FullEnough }) Run(AfterWeaponRoutine());
    }

    private IEnumerable<Wait> AfterWeaponRoutine()
    {
        Lock();
        Instruction_03?.SetActive(true);
        foreach (var weapon in AllWeapons)
        {
            weapon.SetActive(false);
            Log.Info("I am Destroyed ! :( ");
        }
        FTO.IsEnabled = false;
        yield return Wait.Seconds(AfterWeapon);
    }
}

/// <summary>Switches the guiding pieces off in the unguided level.</summary>
public sealed class DisableAllTutoUnits(ForTutoOnly _forTutoOnly, WeaponArrowTuto _weaponArrowTuto, disableArrow _disableArrow)
    : Behaviour
{
    public ForTutoOnly _forTutoOnly = _forTutoOnly;
    public WeaponArrowTuto _weaponArrowTuto = _weaponArrowTuto;
    public disableArrow _disableArrow = _disableArrow;

    protected override void OnStart()
    {
        if (Scenes.Current != SceneNames.PracticeLevel) return;
        _forTutoOnly.IsEnabled = _weaponArrowTuto.IsEnabled = _disableArrow.IsEnabled = false;
    }
}

/// <summary>Clears the level of whatever is tagged as a bot, one a step.</summary>
public sealed class DestroyAIOnlyTuto : Behaviour
{
    protected override void OnFixedStep()
    {
        if (SceneSearch.Tagged("AI").FirstOrDefault(found => !found.IsDoomed) is not { } bot) return;
        bot.Destroy();
        Log.Info("AI Found!");
    }
}

/// <summary>Brings a monster in whose body was held back: its model goes, its body comes on, and its model is back.</summary>
public sealed class MonsterManagerTutoo(SceneObject Model, Collider CL) : Behaviour
{
    public SceneObject Model = Model;
    public Collider CL = CL;

    protected override void OnStart()
    {
        if (Scenes.Current != SceneNames.TutorialLevel || CL.IsEnabled) return;
        Model.SetActive(false);
        CL.IsEnabled = true;
        Model.SetActive(true);
    }
}

/// <summary>Shows the arrow to the first weapon once the level has asked for it.</summary>
public sealed class WeaponArrowTuto(SceneObject Arrow) : Behaviour
{
    public SceneObject Arrow = Arrow;
    public Behaviour AR = null!;
    public bool Yes;

    protected override void OnCreated() => AR ??= this;

    protected override void OnFrame()
    {
        Yes |= SceneSearch.FirstLiveTagged("ArrowUP") is not null;
        if (!Yes || Scenes.Current != SceneNames.TutorialLevel) return;
        Arrow.SetActive(true);
        AR.IsEnabled = false;
        Log.Info("Arrow Activated");
    }
}

/// <summary>Takes the weapon arrow away once the third instruction is up.</summary>
public sealed class disableArrow(SceneObject Arrow, WeaponArrowTuto WAT) : Behaviour
{
    public SceneObject Arrow = Arrow;
    public WeaponArrowTuto WAT = WAT;
    public Behaviour dAr = null!;

    protected override void OnCreated() => dAr ??= this;

    protected override void OnFixedStep()
    {
        if (SceneSearch.FirstLiveTagged("Instruction_03") is null) return;
        Arrow.SetActive(false);
        WAT.IsEnabled = false;
        dAr.IsEnabled = false;
    }
}

/// <summary>Points a picture on the screen at whatever is tagged "Arrow", while there is one.</summary>
public sealed class isCheckingScene(SceneObject Arrow, Widget ArrowT) : Behaviour
{
    public SceneObject Arrow = Arrow;
    public Widget ArrowT = ArrowT;
    public Entity? Monster;

    protected override void OnFixedStep()
    {
        Monster = SceneSearch.FirstLiveTagged("Arrow") as Entity;
        Arrow.SetActive(Monster is not null);
        if (Monster is null || Camera.Main is not { } camera) return;
        camera.WorldToScreen(Monster.Position, out var pixel);
        ArrowT.Offset = pixel / Canvas.PixelsPerUnit;
    }
}

/// <summary>While the weapon hint is up, brings the ammunition to the player.</summary>
public sealed class CallAmmoCloseToPlayer(SceneObject CollectWeaponUI) : Behaviour
{
    public SceneObject CollectWeaponUI = CollectWeaponUI;
    public Entity? player, Ammo;
    public Behaviour callAmmoCloseToPlayer = null!;

    protected override void OnCreated() => callAmmoCloseToPlayer ??= this;

    protected override void OnFixedStep()
    {
        if (!CollectWeaponUI.IsLive) return;
        player = SceneSearch.FirstLiveTagged("CallAmmoNear") as Entity;
        Ammo = SceneSearch.Named("AmmoPickup(Clone)") as Entity;
        if (player is null || Ammo is null) return;
        Ammo.Position = player.Position;
        callAmmoCloseToPlayer.IsEnabled = false;
    }
}

/// <summary>While the weapon hint is up, brings the first gun to the player.</summary>
public sealed class CallWeaponCloseToPlayer(SceneObject CollectWeaponUI) : Behaviour
{
    public SceneObject CollectWeaponUI = CollectWeaponUI;
    public Entity? player, scarl;
    public Behaviour callWeaponCloseToPlayer = null!;

    protected override void OnCreated() => callWeaponCloseToPlayer ??= this;

    protected override void OnFixedStep()
    {
        if (!CollectWeaponUI.IsLive) return;
        player = SceneSearch.FirstLiveTagged("CallGunNear") as Entity;
        scarl = SceneSearch.Named("108(Clone)") as Entity;
        if (player is null || scarl is null) return;
        scarl.Position = player.Position;
        callWeaponCloseToPlayer.IsEnabled = false;
    }
}

public sealed class ChangePos(Entity platform, Entity PlatformPos, Entity Character, Entity CharacterPos) : Behaviour
{
    public Entity platform = platform, PlatformPos = PlatformPos, Character = Character, CharacterPos = CharacterPos;

    public void Changepos()
    {
        platform.Position = PlatformPos.Position;
        Character.Position = CharacterPos.Position;
    }
}

/// <summary>Shows its nine hints while the instruction is up.</summary>
public sealed class AwakeMe(SceneObject Ins, SceneObject[] G) : Behaviour
{
    public SceneObject Ins = Ins;
    public SceneObject[] G = G;

    protected override void OnFrame()
    {
        if (!Ins.IsLive) return;
        foreach (var hint in G) hint.SetActive(true);
    }
}

public sealed class VisitTutorialX : Behaviour
{
    public bool y;
}
