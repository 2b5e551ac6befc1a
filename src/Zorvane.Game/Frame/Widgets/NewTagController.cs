namespace Halvorn.Zorvane.Frame;

/// <summary>The bobbing "new" tag of the seasonal event's button, until the player has dismissed it once.</summary>
public sealed class NewTagController : Behaviour
{
    // How far below its anchor the tag hangs at either end of its swing.
    private const float Nearest = 15, Farthest = 35;

    public void OnClick_HideNewTagButton()
    {
        StoredPrefsHelper.SetBool(StoredPrefsDataClass.NewTagHideValue, true);
        NewTagDeactivator();
    }

    protected override void OnEnabled()
    {
        if (StoredPrefsHelper.GetBool(StoredPrefsDataClass.NewTagHideValue)) NewTagDeactivator();
        else Animate(0, 1, 2, Bob).Eased(time => (1 - MathF.Cos(time * MathF.PI)) / 2).Looping();
    }

    protected override void OnDisabled() => Owner.StopTweens();

    private void NewTagDeactivator() => Owner.SetActive(false);

    private void Bob(float progress) =>
        this.Widget.Offset = this.Widget.Offset with { Y = Maths.Lerp(Farthest, Nearest, MathF.Abs(2 * progress - 1)) };
}
