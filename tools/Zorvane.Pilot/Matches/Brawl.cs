/*
 * On start, picks living bots and monsters and requests heavy weapons for the bots and the player.
 * Each frame then restores health, armour and empty guns, and moves strays back to a ring round
 * the player, where a fighter's array index sets its place.
 */
using Halvorn.Zorvane;
using Halvorn.Zorvane.Characters;
using Halvorn.Zorvane.InputSystems;
using Halvorn.Zorvane.Match;
using Halvorn.Zorvane.Weapons;
using Zorvane.Engine.Graphics;
using Zorvane.Engine.Navigation;

namespace Zorvane.Pilot.Matches;

/// <summary>Keeps armed bots and monsters fighting round the local player, and keeps them all alive and in ammunition.</summary>
public sealed class Brawl(int bots = 9, int monsters = 0) : Behaviour
{
    private const float Radius = 6;
    /// <summary>
    /// Wider than the ring's radius of 6, so a fighter put back there has room to move before the
    /// next pull.
    /// </summary>
    private const float Leash = 9;

    private Character[] _bots = [];

    public int CountInView() => GameManager.Instance._characters.Count(character => !character.IsDead
        && Camera.Main!.Lens.Sees(character.Entity.Position + Vector3.UnitY, 0));

    protected override void OnStart()
    {
        var alive = GameManager.Instance.AliveCharacters;
        _bots = [.. alive.Where(character => character.CharacterType == ZorvanePlayerType.ZorvaneBot).Take(bots)];
        // The player comes last: after nine bots its index is 9, and 9 % 8 gives 1. Monsters join
        // the array only later, so they get no request.
        foreach (var (index, fighter) in _bots.Append(MatchDriving.Own).Index())
            ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(fighter, WeaponType.Heavy, index % 8);
        // One of each kind first, then the second of each.
        var kindsInTurn = alive.Where(other => other.CharacterType.IsMonster()).GroupBy(monster => monster.CharacterType)
            .SelectMany(kind => kind.Index()).OrderBy(entry => entry.Index).Select(entry => entry.Item);
        _bots = [.. _bots, .. kindsInTurn.Take(monsters)];
        Input.Press(Key.Up);
    }

    protected override void OnFrame()
    {
        var centre = MatchDriving.Own.Entity.Position;
        Sustain(MatchDriving.Own);
        for (var i = 0; i < _bots.Length; i++)
        {
            var bot = _bots[i];
            Sustain(bot);
            if (Vector3.Distance(bot.Entity.Position, centre) < Leash) continue;
            // Places are spread evenly by index: of 12 fighters, number 3 stands at 3 * 360 / 12 =
            // 90 degrees.
            var wanted = centre + Vector3.Transform(Vector3.UnitZ * Radius, Maths.Yaw(i * 360f / _bots.Length));
            NavigationMesh.Current!.TryFindNearest(wanted, Leash, out var place);
            bot.Entity.Position = place;
            // The navigation proxy, where there is one, must move too, or it would disagree with
            // the entity's position.
            bot.Owner.Get<AIInputSystem>().Proxy?.Warp(place);
        }
    }

    private static void Sustain(Character fighter)
    {
        (fighter.Health, fighter.Armor) = (fighter.MaxHealth, 10_000);
        if (fighter.CharacterWeapon.ActiveWeapon is { IsRanged: true, WeaponConfig._ammoCount: 0 })
            fighter.CharacterWeapon.IncreaseAmmoForTheActiveWeapon(30);
    }
}
