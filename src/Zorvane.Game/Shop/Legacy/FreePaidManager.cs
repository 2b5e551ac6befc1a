namespace Halvorn.Zorvane.Shop;

/// <summary>The older FREE/PAID choice before a match.</summary>
public sealed partial class FreePaidManager : Behaviour
{
    public bool gameSubSelectedIsFree;

    public static FreePaidManager? Instance { get; private set; }

    protected override void OnCreated() => Instance = this;
}
