namespace Halvorn.Zorvane.Match;

/// <summary>A placed chest that opens once fighters have stood at it for a hundred frames in all.</summary>
public abstract class FillingChest(Image greenImage, MeshRenderer mesh, Trigger collide, SceneObject treasureBox) : Behaviour
{
    // Counted in whole frames: a hundred additions of 0.01 do not make exactly 1.
    private const int FramesToOpen = 100;

    public bool started;

    private int _framesFilled;

    protected override void OnEnabled()
    {
        Listen(collide.Entered, other =>
        {
            if (other.Entity.Tag == Tags.Character) OnFighterEntered(other.Entity);
        });
        Listen(collide.Exited, other => started &= other.Entity.Tag != Tags.Character);
    }

    protected override void OnStart() => (mesh.IsEnabled, greenImage.Fill) = (true, 0);

    protected override void OnFrame()
    {
        if (!started || _framesFilled == FramesToOpen) return;
        greenImage.Fill = (float)++_framesFilled / FramesToOpen;
        if (_framesFilled < FramesToOpen) return;

        mesh.IsEnabled = collide.IsOn = false;
        treasureBox.SetActive(false);
        OnCollected();
    }

    protected virtual void OnFighterEntered(Entity fighter) => started = true;

    protected abstract void OnCollected();
}
