namespace Halvorn.Zorvane.Content;

/// <summary>The names by which a character's components and its clips talk to each other.</summary>
public static class AnimatorParameters
{
    public const string ParachuteOpen = "parachute_open", Died = "died";
    public const string VelocityHorizontal = "velocity_horizontal", VelocityVertical = "velocity_vertical";
    public const string IdleAttack = "idle_attack", RunAttack = "run_attack";

    /// <summary>Set for every shot or blow, so that the movement keeps time with the weapon.</summary>
    public const string Attack = "attack";

    /// <summary>Where a figure is going, in its own space; the length is 1 at a full run.</summary>
    internal static Vector3 Travel(this Animator animator) =>
        new(animator.Eased(VelocityHorizontal), 0, animator.Eased(VelocityVertical));
}
