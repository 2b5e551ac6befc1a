namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>Remembers, across scenes, whether the refer panel was left open. Only the first one kept lives on.</summary>
public sealed class CheckRefer : Behaviour
{
    public const string Tag = "REFER";

    private static CheckRefer? _kept;

    public bool ReferOn { get; private set; }

    public static Entity Build() => new Entity("CheckRefer") { Tag = Tag }.With(new CheckRefer());

    public void referOn() => ReferOn = true;

    public void referoff() => ReferOn = false;

    protected override void OnCreated()
    {
        if (_kept is { IsDestroyed: false })
        {
            Owner.Destroy();
            return;
        }
        _kept = this;
        Owner.SurvivesScenes = true;
    }
}
