namespace Halvorn.Zorvane.Match;

/// <summary>A camera that drifts after its target from above, and can open with a long drop.</summary>
public sealed class PlayerFollow : Behaviour
{
    private const float SmoothingSeconds = 0.5f;
    private const float StartHeight = 60;
    private const float DropDistance = 100;
    private const float DropSeconds = 6;

    public Entity? target;

    private Vector3 _velocity;

    public void InitializeCamera(Vector3 position)
    {
        var start = position + Vector3.UnitY * StartHeight;
        Animate(start, start - Vector3.UnitY * DropDistance, DropSeconds, place => Entity.Position = place).Eased(Ease.Out);
    }

    public IEnumerable<Wait> MoveOverSeconds(Vector3 end, float seconds)
    {
        var start = Entity.Position;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            Entity.Position = Maths.Slerp(start, end, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        Entity.Position = end;
    }

    protected override void OnLateFrame()
    {
        if (target is not { IsDestroyed: false }) return;

        // A critically damped spring, solved exactly so that it is steady at any frame rate.
        const float Stiffness = 2 / SmoothingSeconds;
        var newPosition = target.Position with { Y = Entity.Position.Y };
        var lag = Entity.Position - newPosition;
        var drift = (_velocity + lag * Stiffness) * Time.Delta;
        var decay = MathF.Exp(-Stiffness * Time.Delta);
        _velocity = (_velocity - drift * Stiffness) * decay;
        Entity.Position = newPosition + (lag + drift) * decay;
    }
}
