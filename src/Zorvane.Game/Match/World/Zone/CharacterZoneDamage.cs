namespace Halvorn.Zorvane.Match;

/// <summary>Hurts a character for as long as it stays outside the zone. Only the character's owner deals the damage.</summary>
public sealed class CharacterZoneDamage : Behaviour
{
    /// <summary>The shooter's view id in zone damage. No network object is ever given it.</summary>
    public const int id = 100000000;

    public bool isZoneDamage;

    private Character? _character;
    private Routine? _damageLoop;
    private bool _isOutside;

    public void Initialize(Character character) => _character = character;

    public void OnDangerZone()
    {
        _isOutside = true;
        if (_character is not { RoomView.IsMine: true }) return;

        isZoneDamage = true;
        _character.SetCharacterInDangerZone();
        if (_damageLoop is not { IsRunning: true }) _damageLoop = Run(DealDamage(_character));
    }

    public void OnSafeZone() => _isOutside = isZoneDamage = false;

    /// <summary>For a new owner: the character crossed the wall while another client was answering for it.</summary>
    public void ResumeIfOutside()
    {
        if (_isOutside) OnDangerZone();
    }

    private IEnumerable<Wait> DealDamage(Character character)
    {
        while (!character.IsDead && isZoneDamage && GameManager.Instance._isMatchOn)
        {
            var damage = ZoneTuning.DamageAt(CheckPositionFromPivot.Instance.RadiusOfSafeZone);
            if (damage > 0) character.GetDamaged(damage, id, true);
            yield return Wait.Seconds(ZoneTuning.DamageInterval);
        }
    }
}
