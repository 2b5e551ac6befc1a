namespace Halvorn.Zorvane.Menu;

/// <summary>Keeps a preview dancing, and lays out a beaten one beside it.</summary>
public sealed class DanceController(Animator anim, Entity mySelf) : Behaviour
{
    /// <summary>Counts from 1. It is a monster while <see cref="selectedAnimation"/> is negative.</summary>
    public int selectedModel;

    public int selectedAnimation;
    public bool isThisDeadAnim;

    /// <summary>The death pose has been started.</summary>
    public bool no;

    /// <summary>A routine that swaps the model under this object's first child.</summary>
    public IEnumerable<Wait> CreateModle()
    {
        anim.IsEnabled = false;
        var holder = Owner.Children[0];
        holder.DestroyChildren();
        var folder = selectedAnimation < 0 ? "KillerMonsters" : "Players";
        if (PreviewResources.Load($"Characters/{folder}/Model_{selectedModel}") is { } model)
        {
            holder.AddChild(model);
            (model.Position, model.Rotation) = (Entity.Position, Entity.Rotation);
        }
        yield return Wait.NextFrame;
        anim.IsEnabled = true;
        anim.Play(Previews.Dance);
    }

    protected override void OnStart()
    {
        if (!isThisDeadAnim || no) return;
        var beaten = mySelf.Children[1].Get<Animator>();
        beaten.IsEnabled = no = true;
        beaten.Play(Previews.DeathPose);
    }

    protected override void OnFrame() => anim.Play(Previews.Dance);
}
