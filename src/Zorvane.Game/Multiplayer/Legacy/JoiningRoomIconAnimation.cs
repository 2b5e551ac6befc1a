namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Sets a row of animations going one after another, once.</summary>
public sealed class JoiningRoomIconAnimation(IReadOnlyList<Behaviour> _animators) : Behaviour
{
    private const float SecondsApart = 0.5f;

    protected override void OnStart() => Run(EnableInTurn());

    private IEnumerable<Wait> EnableInTurn()
    {
        foreach (var animator in _animators)
        {
            animator.IsEnabled = true;
            yield return Wait.Seconds(SecondsApart);
        }
    }
}
