namespace Halvorn.Zorvane.Match;

// A simple air drop and a few small map behaviours. Each runs from its own object's life cycle.

/// <summary>Drops one crate on the local scene each time it is switched on with <see cref="y"/> set.</summary>
public sealed class AirDropController(Entity airDropContainer, Func<Entity> airDropBox) : Behaviour
{
    private const float DropHeight = 7.5f;

    public AirDropController airDropController = null!;
    public Entity airDropContainer = airDropContainer;
    public Func<Entity> airDropBox = airDropBox;
    public bool y;

    public void SecondDrop() => Drop(new Vector3(Rng.Range(0, 20), 0, Rng.Range(0, 20)));

    protected override void OnCreated() => airDropController = this;

    protected override void OnFrame()
    {
        if (y) FirstDrop();
    }

    private void FirstDrop()
    {
        Drop(new Vector3(Rng.Range(-5, 20), DropHeight, Rng.Range(-5, 20)));
        IsEnabled = false;
    }

    // The point is in the world, wherever the container stands, and the crate falls upright.
    private void Drop(Vector3 at)
    {
        var crate = airDropContainer.AddChild(airDropBox());
        crate.Position = at;
        crate.Rotation = Quaternion.Identity;
    }
}

/// <summary>Counts ten seconds down on its own label, then hides the zone's panel.</summary>
public sealed class AirDropCounDown(SceneObject zoneManager) : Behaviour
{
    private const float Seconds = 10;

    public SceneObject zoneManager = zoneManager;
    public float time;
    public Label text = null!;
    public bool checkOnce;

    protected override void OnCreated() => time = Seconds;

    protected override void OnEnabled() => (time, checkOnce) = (Seconds, false);

    protected override void OnStart() => text = (Label)Owner;

    protected override void OnFrame()
    {
        if (checkOnce) return;
        time -= Time.Delta;
        text.Text = MathF.Round(time).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (time > 0) return;
        zoneManager.SetActive(false);
        text.Text = "";
        checkOnce = true;
    }
}

/// <summary>Where a gift would fall.</summary>
public sealed class DropGiftNow(Entity _dropGiftOne) : Behaviour
{
    public Entity _dropGiftOne = _dropGiftOne;
}

/// <summary>Lifts a building's roof off while the local player stands inside it.</summary>
public sealed class InteriorBuilding(SceneObject _roof) : Behaviour
{
    public SceneObject _roof = _roof;
    public bool _isRoofHidden;

    protected override void OnEnabled()
    {
        var volume = Owner.Get<Trigger>();
        Listen(volume.Stayed, other =>
        {
            if (!IsLocalPlayer(other) || !_roof.IsActive) return;
            _roof.SetActive(false);
            _isRoofHidden = true;
        });
        Listen(volume.Exited, other =>
        {
            if (!IsLocalPlayer(other)) return;
            _roof.SetActive(true);
            _isRoofHidden = false;
        });
    }

    private static bool IsLocalPlayer(Collider other) =>
        other.Owner is Entity { Tag: Tags.Character } entity && entity.Find<Character>() is { IsLocalPlayer: true };
}

/// <summary>Hides every weapon arrow of the scene.</summary>
public sealed class DeleteArrow : Behaviour
{
    public const string Tag = "weArr";

    public SceneObject[] WeaponArr = [];

    protected override void OnFixedStep() => WeaponArr = [.. SceneSearch.Tagged(Tag)];

    protected override void OnFrame()
    {
        foreach (var arrow in WeaponArr) arrow.SetActive(false);
    }
}
