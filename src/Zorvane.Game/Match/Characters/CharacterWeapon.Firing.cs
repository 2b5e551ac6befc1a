namespace Halvorn.Zorvane.Characters;

// Aiming is firing. Every client fires its copy, so that it is seen and heard everywhere; only the owner deals damage.
public sealed partial class CharacterWeapon
{
    /// <summary>Shots and blows fly level, this far above the feet.</summary>
    public const float ShotHeight = 1;

    /// <summary>When the shots and blows now on their way will land, in game time.</summary>
    private readonly List<double> _pendingHits = [];

    private bool _callOnlyOnce;

    public bool IsTryingToFire { get; private set; }

    /// <summary>How far off the thing aimed at is, or the weapon's range when there is nothing.</summary>
    public float DistanceToWeaponHitPoint { get; private set; }

    protected override void OnFrame()
    {
        if (_inputSystem is null) return;
        LandDueHits();
        IsTryingToFire = !_character.IsDead && ActiveWeapon is not null && _inputSystem.RotateAmount != Vector3.Zero;
        if (IsTryingToFire && IsBot && !ActiveWeapon!.IsRanged && !_callOnlyOnce) (_callOnlyOnce, IsTryingToFire) = (true, false);

        if (IsTryingToFire) Attack(ActiveWeapon!);
        else if (_character.IsDead || ActiveWeapon is not null) _characterAnimation.PlayAttackAnimation(false);
    }

    private void Attack(Weapon weapon)
    {
        DistanceToWeaponHitPoint = Aim(weapon, out var hit) ? Vector3.Distance(Entity.Position, hit.Point) : weapon.Range;
        if (!weapon.IsReadyToFire) return;

        if (weapon.IsRanged) _characterAnimation.PlayAttackAnimation(true);
        else _characterAnimation.PlayAttackAnimationForMelee(true);
        var canHurt = weapon.Fire();
        ZorvanePlayerEvents.FireEvent_OnWeaponAmmoValueChanged(_character, weapon.WeaponConfig);

        if (weapon.IsRanged && weapon.WeaponConfig._ammoCount == 0)
        {
            SetAmmoCountToZero();
            if (IsBot) RequestRemembered(WeaponType.Melee);
        }

        if (canHurt && View.IsMine)
            _pendingHits.Add(Time.Elapsed + (weapon.IsRanged ? 0 : WeaponTuning.BlowDelay(_character.CharacterType)));
    }

    private void LandDueHits()
    {
        for (var i = 0; i < _pendingHits.Count; i++)
        {
            if (_pendingHits[i] > Time.Elapsed) continue;
            _pendingHits.RemoveAt(i--);
            if (ActiveWeapon is { } weapon) Hit(weapon);
        }
    }

    private void Hit(Weapon weapon)
    {
        if (!Aim(weapon, out var hit) || hit.Body?.Owner.Find<Character>() is not { } target) return;
        if (target.TeamCode != _character.TeamCode)
            target.GetDamaged(IsBot ? weapon.Damage / BotTuning.DamageDivisor : weapon.Damage, View.ViewId, false);
    }

    /// <summary>A hit on the character that the camera follows is always seen to come from this one's weapon.</summary>
    private void ShowHitOn(Character victim, Character attacker)
    {
        if (attacker == _character && victim == GameManager.Instance._characterSpectator.CurrentCharacter)
            ActiveWeapon?.ShowShotAt(victim.Entity.Position + Vector3.UnitY * ShotHeight);
    }

    private bool Aim(Weapon weapon, out RayHit hit) => PhysicsWorld.Raycast(
        Entity.Position + Vector3.UnitY * ShotHeight, Entity.Forward, weapon.Range,
        GameManager.Instance.WeaponLayerMask, out hit);
}
