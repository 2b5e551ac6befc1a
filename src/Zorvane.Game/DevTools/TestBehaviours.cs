using Halvorn.Zorvane.Sponsorship;

namespace Halvorn.Zorvane.DevTools;

// Behaviours that were placed in test scenes to try one thing each. They mostly write to the log.

public abstract class Check : Behaviour
{
    public abstract void StartCall();

    protected override void OnStart()
    {
        Log.Info("A");
        StartCall();
    }
}

public sealed class B : Check
{
    public override void StartCall() => Log.Info("B");
}

public sealed class Sample : Behaviour
{
    private const float Pause = 5;

    protected override void OnStart() => Run(Steps());

    private static IEnumerable<Wait> Steps()
    {
        Log.Info($"{Time.Elapsed}");
        yield return Wait.Seconds(Pause);
        Log.Info($"{Time.Elapsed}");
    }
}

public sealed class TestX : Behaviour
{
    private const int Number = 10;

    protected override void OnStart() => Log.Info($"{Number}");
}

public sealed class TextServerCheck(Label textX) : Behaviour
{
    public Label textX = textX;

    protected override void OnStart() => textX.SetActive(false);
}

public sealed class ShowWIP(SceneObject m_WIP) : Behaviour
{
    public SceneObject m_WIP = m_WIP;

    public void _show()
    {
        m_WIP.SetActive(true);
        Log.Info("WIP Activated");
    }
}

public sealed class SkipTuto(SceneObject m_errorPopUp) : Behaviour
{
    public SceneObject m_errorPopUp = m_errorPopUp;

    public void Skip() => m_errorPopUp.SetActive(true);
}

public sealed class EscPage : Behaviour
{
    private const float Shown = 3;

    protected override void OnStart() => After(Shown, () => Owner.SetActive(false));
}

public sealed class CallADs : Behaviour
{
    public void Call() => ServerCommunicationHandler.CheckGameVersion("GameVersion");

    public void RestartLoading() => Log.Info("Button pressed!");
}

/// <summary>Says which weapon pickup came into its trigger, and which one stays there.</summary>
public sealed class ChangeUIAfterTriggered : Behaviour
{
    protected override void OnEnabled()
    {
        var trigger = Owner.Get<Trigger>();
        Listen(trigger.Entered, other => Say(other, "Just Entered!"));
        Listen(trigger.Stayed, other => Say(other, "is Staying!"));
    }

    private static void Say(Collider other, string what)
    {
        if (other.Owner is Entity { Tag: "UMP9" or "AK47" } weapon) Log.Info($"{weapon.Tag} {what}");
    }
}

/// <summary>Brings an object back five seconds after this one was switched off.</summary>
public sealed class Disable(SceneObject _object) : Behaviour
{
    private const float Back = 5;

    public SceneObject _object = _object;

    protected override void OnEnabled() => Log.Info("Disable: enabled");

    protected override void OnDisabled()
    {
        Log.Info("Disable: disabled");
        After(Back, () => _object.SetActive(true));
    }
}

/// <summary>Raises three events of the string-keyed hub in turn, twice a second, and hears each of them twice.</summary>
public sealed class EventTester : Behaviour
{
    private const float Pace = 0.5f;
    private static readonly string[] Names = ["test", "Spawn", "Destroy"];

    protected override void OnCreated() => Run(Raise());

    protected override void OnEnabled()
    {
        for (var twice = 0; twice < 2; twice++)
        {
            EventManager.StartListening("test", SomeFunction);
            EventManager.StartListening("Spawn", SomeOtherFunction);
            EventManager.StartListening("Destroy", SomeThirdFunction);
        }
    }

    protected override void OnDisabled()
    {
        for (var twice = 0; twice < 2; twice++)
        {
            EventManager.StopListening("test", SomeFunction);
            EventManager.StopListening("Spawn", SomeOtherFunction);
            EventManager.StopListening("Destroy", SomeThirdFunction);
        }
    }

    private static IEnumerable<Wait> Raise()
    {
        var param = new EventParam { param1 = "Hello", coin = 99, param3 = 43.4f, param4 = true };
        for (var turn = 0; ; turn++)
        {
            yield return Wait.Seconds(Pace);
            EventManager.TriggerEvent(Names[turn % Names.Length], param);
        }
    }

    private static void SomeFunction(EventParam _) => Log.Info("Some Function was called!");

    private static void SomeOtherFunction(EventParam _) => Log.Info("Some Other Function was called!");

    private static void SomeThirdFunction(EventParam _) => Log.Info("Some Third Function was called!");
}

/// <summary>Counts its button's presses from 104, and adds a bar under a holder for each.</summary>
public sealed class ForceUpdate(Func<SceneObject> bar, SceneObject childObj) : Behaviour
{
    public Func<SceneObject> bar = bar;
    public SceneObject childObj = childObj;
    public int counter;

    public void CallBtn()
    {
        Log.Info($"{++counter}");
        childObj.AddChild(bar());
    }

    protected override void OnCreated() => counter = 104;
}

/// <summary>Puts a picture button in the top left corner of its widget.</summary>
public sealed class GUIBtn(Picture btnTexture) : Behaviour
{
    public Picture btnTexture = btnTexture;

    protected override void OnCreated() => Owner.AddChild(
        new Button(() => Log.Info("Clicked the button with an image")).Named("GUIBtn").Holding(new Image(btnTexture))
            .Sized(150, 90).At(Anchors.TopLeft, 10, 10));
}

/// <summary>Keeps the camera's sound muted while its switch is off.</summary>
public sealed class KeepSoundOn(Toggle checker, AudioSource CamAud) : Behaviour
{
    public Toggle checker = checker;
    public AudioSource CamAud = CamAud;

    protected override void OnFrame()
    {
        if (!checker.IsOn) CamAud.IsMuted = true;
    }
}

/// <summary>Clears the downloaded pictures as it starts.</summary>
public sealed class Chache : Behaviour
{
    protected override void OnStart() => AdCache.Clear();
}

/// <summary>Turns its object about its upright axis while the pointer drags across it, away from the interface.</summary>
public sealed class RayCastTest : Behaviour
{
    // The mouse axis reads a tenth of the pointer's travel in pixels.
    private const float MouseAxisPerPixel = 0.1f;

    public float _rotationSpeed = 500;

    private bool _isDragging;

    protected override void OnFrame()
    {
        if (!Input.IsDown(Key.MouseLeft)) _isDragging = false;
        else if (Input.WasPressed(Key.MouseLeft)) _isDragging = !Canvas.IsPointerOverUi && IsUnderPointer();
        if (!_isDragging || Canvas.IsPointerOverUi) return;
        var mouseX = Input.PointerDelta.X * MouseAxisPerPixel;
        Entity.LocalRotation *= Maths.Yaw(-mouseX * _rotationSpeed * MathF.PI / 180);
    }

    private bool IsUnderPointer()
    {
        if (Camera.Main is not { } camera) return false;
        var ray = camera.ScreenToRay(Input.Pointer);
        return PhysicsWorld.Raycast(ray.Origin, ray.Direction, camera.Far, ~0, out var hit) && hit.Body?.Entity == Entity;
    }
}

/// <summary>
/// Reports where the device is once the player has switched location on. A desktop has no location service, so there is
/// never anything to report.
/// </summary>
public sealed class TestLocationService : Behaviour;

/// <summary>Shows a downloaded picture on its object's renderers, red until it has come.</summary>
public sealed class LoadFromURL : Behaviour
{
    public string url = GameSettings.Current.BackendOrigin + "pictures/poster/Billboard/0.png";

    protected override void OnStart()
    {
        var renderers = Owner.Tree().SelectMany(part => part.Behaviours).OfType<MeshRenderer>().ToArray();
        foreach (var renderer in renderers) renderer.Tint = new Color(255, 0, 0);
        Log.Info("Loading ....");
        var transfer = new Transfer(HttpCall.Get(url));
        Run(Show(transfer, renderers));
    }

    private static IEnumerable<Wait> Show(Transfer transfer, MeshRenderer[] renderers)
    {
        yield return transfer.Ended;
        if (transfer.Reply is not { IsError: false } reply || BitmapPicture.Decode(reply.Bytes) is not { } picture) yield break;
        Log.Info("Loaded");
        var texture = Texture.Of(picture, (int)picture.Size.X, (int)picture.Size.Y);
        foreach (var renderer in renderers) (renderer.Tint, renderer.Texture) = (Color.White, texture);
    }
}

/// <summary>Wakes one of the first five enemies, chosen at random.</summary>
public sealed class RandomSpawnEnemy(SceneObject[] allEnemy) : Behaviour
{
    private const int Choices = 5;

    public SceneObject[] allEnemy = allEnemy;

    protected override void OnStart()
    {
        if (allEnemy.Length > 0) allEnemy[Rng.Range(0, Math.Min(Choices, allEnemy.Length))].SetActive(true);
    }
}

public sealed class RedirectToScene : Behaviour
{
    public void redirectToMainMenu() => Scenes.Load(SceneNames.MainMenu);

    public void sub() => PlayerDataLocalStorage.SubscriptionStatusFlag = true;
}

/// <summary>Sets the first child that comes under it down where it stands, and lets it go.</summary>
public sealed class ResetPlayerPos : Behaviour
{
    protected override void OnFrame()
    {
        if (Owner.Children.Count == 0 || Owner.Children[0] is not Entity child) return;
        child.Position = Entity.Position;
        child.Detach();
        IsEnabled = false;
    }
}

/// <summary>Shows the scenery tagged "Environments" only while one of its pieces is inside the trigger.</summary>
public sealed class Test : Behaviour
{
    public const string Tag = "Environments";

    protected override void OnStart() => ShowAll(false);

    protected override void OnEnabled()
    {
        var trigger = Owner.Get<Trigger>();
        Listen(trigger.Entered, other =>
        {
            Log.Info("Triggered");
            if (other.Owner is not Entity { Tag: Tag }) return;
            Log.Info("Target Triggered");
            Log.Info("Objects are Found!");
            foreach (var (index, renderer) in Renderers().Index())
            {
                Log.Info($"Objects with array are Found! {index}");
                Log.Info($"Objects with Mesh are Found! {index}");
                renderer.IsEnabled = true;
                Log.Info("Objects are Enabling!");
            }
        });
        Listen(trigger.Exited, other =>
        {
            if (other.Owner is Entity { Tag: Tag }) ShowAll(false);
        });
    }

    private static IEnumerable<MeshRenderer> Renderers() =>
        SceneSearch.Tagged(Tag).Select(found => found.Find<MeshRenderer>()).OfType<MeshRenderer>();

    private static void ShowAll(bool shown)
    {
        foreach (var renderer in Renderers()) renderer.IsEnabled = shown;
    }
}

/// <summary>Notes the objects of layer 10 that come into its trigger.</summary>
public sealed class TestScript : Behaviour
{
    private const int OwnLayer = 15, EnemyLayer = 10;

    public List<Entity> enemy = [];

    protected override void OnCreated() => Entity.Layer = OwnLayer;

    protected override void OnEnabled() => Listen(Owner.Get<Trigger>().Entered, other =>
    {
        if (other.Owner is not Entity { Layer: EnemyLayer } found) return;
        Log.Info("CCC");
        enemy.Add(found);
    });
}
