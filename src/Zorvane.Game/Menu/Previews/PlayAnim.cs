namespace Halvorn.Zorvane.Menu;

/// <summary>Plays the celebration that an item's title names, on the first child of <paramref name="objectX"/>.</summary>
public sealed class PlayAnim(Entity objectX, Label itemTitleText) : Behaviour
{
    protected override void OnLateFrame()
    {
        if (objectX.Children is not [var model, ..] || !model.TryGet<Animator>(out var animator)) return;
        animator.IsEnabled = true;
        animator.Play(itemTitleText.Text);
    }
}
