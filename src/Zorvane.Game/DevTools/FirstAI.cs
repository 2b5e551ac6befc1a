/*
 * Drives a bot through routines: CaculateDesire picks a goal, Move starts the walk, and the end of
 * a walk or a pick-up asks for the next goal. OnStart makes the parameters and the agent that the
 * rest relies on. Discover fills the lists of known objects from the trigger. The flag
 * desireIsMade is shared by these steps: while it is set, CaculateDesire returns at once, so a
 * trip to a health pack is not replaced by wandering.
 */
namespace Halvorn.Zorvane.DevTools;

/// <summary>What the prototype bot is doing.</summary>
public enum Behavior { flying, Idle, Moving, MovingWithShooting, Shooting, MeleeAttacking, Hiding, Dead }

/// <summary>
/// The prototype bot: a loop of desires on a navigation agent. Hurt, it walks to a health pack that it knows inside its
/// zone and heals there; otherwise it wanders about the zone. It never fights.
/// </summary>
public sealed class FirstAI : Behaviour
{
    public const string HealthPackTag = "HealthPack", GunTag = "Gun";
    private const float PointHeight = 0.7f, PickUpSeconds = 2, HealthPerPack = 20, FullHealth = 100;
    private const int HealthKind = 1;

    public NavigationAgent agent = null!;
    public AIManager botAIParameters = null!;
    public Behavior currentState = Behavior.Idle;
    public Vector3 destination;
    public int hasGun;
    public float aiRange = 20;
    public bool desireIsMade, hiding;
    public Vector3 safeZoneCenter = Vector3.Zero;
    public float safeZoneRadius = 8;

    public List<Entity> allRealPlayers = [], allBots = [], allMonsters = [], allGuns = [], allHealthPacks = [],
        allShieldPacks = [], allAmmoPacks = [], allCratePacks = [], allPrizes = [], allHidingPlaces = [];

    private Routine? _moving;

    public void CaculateDesire()
    {
        if (desireIsMade) return;
        if (botAIParameters.Health < FullHealth && allHealthPacks.Count > 0)
        {
            desireIsMade = true;
            GoToHealthPack();
            return;
        }
        desireIsMade = false;
        GoToRandomPlace();
    }

    /// <summary>
    /// A second call does nothing until the bot has arrived and the flag is cleared. With no hiding
    /// place within aiRange it walks to a random point instead.
    /// </summary>
    public void MoveToHide()
    {
        if (hiding) return;
        hiding = true;
        var near = allHidingPlaces.Where(place => AIManager.IsWithinRange(place.Position, Entity.Position, aiRange)).ToList();
        if (near.Count == 0) GoToRandomPlace();
        else Move((near.Count == 1 ? near[0] : near[AIManager.ChooseRandom(near.Count)]).Position);
        Run(AfterArriving(() => hiding = false));
    }

    protected override void OnStart()
    {
        botAIParameters = new AIManager("Foo", 5, 50, 2, 3);
        if (NavigationMesh.Current is not { } ground)
        {
            Log.Warning("The prototype bot needs walkable ground, and this scene has none.");
            // The agent has not been made at this point and OnFrame steps it, so the behaviour
            // switches itself off.
            IsEnabled = false;
            return;
        }
        agent = new NavigationAgent(ground, Entity.Position) { Speed = botAIParameters.Speed };
        CaculateDesire();
    }

    protected override void OnEnabled() => Listen(Owner.Get<Trigger>().Entered, Discover);

    protected override void OnFrame()
    {
        agent.Step(Time.Delta);
        // The agent steers only X and Z; the entity keeps its own height.
        Entity.Position = agent.Position with { Y = Entity.Position.Y };
    }

    /// <summary>
    /// Each entity is listed once, but even a known one asks for a new desire. That can replace a
    /// wander under way, though not a trip to a pack.
    /// </summary>
    private void Discover(Collider other)
    {
        if (other.Owner is not Entity { Tag: HealthPackTag or GunTag } found) return;
        if (found.Tag == HealthPackTag)
        {
            if (!allHealthPacks.Contains(found)) allHealthPacks.Add(found);
            Log.Info("Health pack found");
        }
        else if (!allGuns.Contains(found))
        {
            allGuns.Add(found);
            Log.Info("Found A Gun!!!");
        }
        CaculateDesire();
    }

    private void GoToRandomPlace()
    {
        Vector3 point;
        var reach = safeZoneRadius;
        // Draws from a square and repeats until the point lies in the circle. With the default
        // centre and radius of 8, (7, 7) is about 9.9 away and is drawn again, while (5, 5) is
        // about 7.1 away and is kept. Heights are flattened so that PointHeight does not count.
        do point = new Vector3(Rng.Range(-reach, reach), PointHeight, Rng.Range(-reach, reach));
        while (Vector3.Distance(point with { Y = 0 }, safeZoneCenter with { Y = 0 }) > safeZoneRadius);
        Move(point);
    }

    private void GoToHealthPack()
    {
        var inZone = allHealthPacks
            .Where(pack => AIManager.TargetPositionIsInSafeZone(pack.Position with { Y = 0 }, safeZoneCenter, safeZoneRadius))
            .ToList();
        if (inZone.Count == 0)
        {
            GoToRandomPlace();
            // CaculateDesire set this flag before the call. Left set, it would keep MoveToPos from
            // asking for another desire, and the bot would stop after this walk.
            desireIsMade = false;
            currentState = Behavior.Moving;
            return;
        }
        var pack = inZone.Count == 1 ? inZone[0] : inZone[AIManager.ChooseRandom(inZone.Count)];
        Move(pack.Position);
        desireIsMade = true;
        // Runs beside the walk and waits for the same arrival. MoveToPos sees desireIsMade set and
        // leaves the next desire to this routine.
        Run(WaitForPickUp(PickUpSeconds, HealthKind, HealthPerPack, pack));
        currentState = Behavior.Moving;
    }

    // One walk at a time: a new destination ends the wait for the last one.
    private void Move(Vector3 point)
    {
        _moving?.Stop();
        destination = point;
        _moving = Run(MoveToPos(point));
    }

    private IEnumerable<Wait> MoveToPos(Vector3 point)
    {
        agent.SetDestination(point);
        yield return Wait.NextFrame;
        yield return Wait.Until(() => AIManager.IsArrived(agent));
        agent.Warp(agent.Position);
        if (!desireIsMade) CaculateDesire();
    }

    private IEnumerable<Wait> AfterArriving(Action then)
    {
        // The frame's wait lets the walk that was just started set its destination before arrival
        // is tested.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => AIManager.IsArrived(agent));
        then();
    }

    private IEnumerable<Wait> WaitForPickUp(float timeToWait, int whatToIncrese, float howMuch, Entity toRemove)
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => AIManager.IsArrived(agent));
        yield return Wait.Seconds(timeToWait);
        if (whatToIncrese == HealthKind)
        {
            // Health stops at FullHealth: 70 becomes 90, and 90 becomes 100.
            botAIParameters = botAIParameters with { Health = MathF.Min(FullHealth, botAIParameters.Health + howMuch) };
            // The used pack leaves the list as well as the scene, so it is not chosen again.
            allHealthPacks.Remove(toRemove);
            toRemove.SetActive(false);
        }
        // Must be cleared first, or CaculateDesire would return without choosing anything.
        desireIsMade = false;
        CaculateDesire();
    }
}
