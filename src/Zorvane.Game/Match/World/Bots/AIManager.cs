namespace Halvorn.Zorvane.Match;

/// <summary>The figures and tests of the prototype bot. The match's bots use <see cref="AIEnemy"/> instead.</summary>
public sealed record AIManager(string Name, float Speed, float Health, int HardLevel, float MeleeAttackStrength)
{
    public static bool IsWithinRange(Vector3 destPos, Vector3 myPos, float myRange) =>
        Vector3.Distance(destPos, myPos) <= myRange;

    public static bool IsArrived(NavigationAgent agent) =>
        agent.RemainingDistance <= agent.StoppingDistance && (!agent.HasPath || agent.Velocity == Vector3.Zero);

    public static int ChooseRandom(int n) => Rng.Range(0, n);

    public static bool TargetPositionIsInSafeZone(Vector3 obj, Vector3 centre, float radius) =>
        IsWithinRange(obj, centre, radius);
}
