/*
 * Keeps one state, FLYING, IDLE or RUNNING, and turns it, the input and the match events into
 * animator parameters and controllers. Initialize starts in FLYING on the parachute controller,
 * and only OnLanded leaves that state; from then on OnFrame picks IDLE or RUNNING from the
 * movement. CharacterWeapon calls the attack methods from its own frame, and
 * CharacterRigController reads the state to leave the arms alone in the air. Death stops the frame
 * updates and the controller changes.
 */
using static Halvorn.Zorvane.Content.AnimatorParameters;

namespace Halvorn.Zorvane.Characters;

public enum CharacterAnimationState { FLYING, IDLE, RUNNING }

/// <summary>Drives a character's animator from its input and from what happens to it.</summary>
public sealed class CharacterAnimation(AnimationControllerSet animControllerSet,
    AnimationController parachuteAnimController) : Behaviour
{
    private const float RunThreshold = 0.1f, SecondsUntilStill = 3;

    private Character _character = null!;
    private IInputSystem _inputSystem = null!;
    private Animator _animator = null!;

    public CharacterAnimationState CharacterAnimationState { get; private set; }

    /// <summary>
    /// Where a character goes as seen from where it aims: x to its right, y ahead. Of length 1, or zero at rest.
    /// </summary>
    public static Vector2 Direction(Vector3 move, Vector3 aim) => (aim == Vector3.Zero
        ? new Vector2(0, move.Length())
        : new Vector2(Vector3.Cross(aim.Normalized(), move.Normalized()).Y, Vector3.Dot(move, aim))).Normalized();

    public void Initialize(Character character, IInputSystem inputSystem, Animator animator, Entity transform)
    {
        (_character, _inputSystem, _animator) = (character, inputSystem, animator);
        CharacterAnimationState = CharacterAnimationState.FLYING;
        animator.Controller = parachuteAnimController;
        Listen(ZorvanePlayerEvents.OnParachuteOpen, OnParachuteOpen);
        Listen(ZorvanePlayerEvents.OnLanded, OnLanded);
        Listen(ZorvanePlayerEvents.OnWeaponChanged, OnWeaponChanged);
        Listen(ZorvanePlayerEvents.OnCharacterDied, OnDied);
    }

    public void PlayAttackAnimation(bool isFiring)
    {
        if (CharacterAnimationState != CharacterAnimationState.FLYING)
            SetAttack(isFiring, isRunning: CharacterAnimationState == CharacterAnimationState.RUNNING);
    }

    /// <summary>
    /// A blow uses the standing attack even on the run.
    /// </summary>
    public void PlayAttackAnimationForMelee(bool isFiring) => SetAttack(isFiring, isRunning: false);

    /// <summary>The dead keep their controller: a late weapon call or a landing would stand them up again.</summary>
    public void SetAnimationController(int index)
    {
        if (!_character.IsDead) _animator.Controller = animControllerSet.weaponAnimControllers[index];
    }

    protected override void OnFrame()
    {
        // Without the FLYING check the first frame would overwrite that state with IDLE or RUNNING
        // before the landing.
        if (CharacterAnimationState == CharacterAnimationState.FLYING || _character.IsDead) return;
        var move = _inputSystem.MoveAmount;
        CharacterAnimationState = move.Length() > RunThreshold ? CharacterAnimationState.RUNNING : CharacterAnimationState.IDLE;
        // The result has length 1, so the two floats tell heading and not speed. Aiming along +Z
        // and moving along +X gives (1, 0), a sidestep to the right; with no aim, movement gives
        // (0, 1), straight ahead, as CharacterRotation then turns the body the way it walks.
        var direction = Direction(move, _inputSystem.RotateAmount);
        _animator.SetFloat(VelocityHorizontal, direction.X);
        _animator.SetFloat(VelocityVertical, direction.Y);
    }

    private void SetAttack(bool isFiring, bool isRunning)
    {
        // At most one of the two is true: firing on the run sets RunAttack and clears IdleAttack,
        // and a call with false clears both without pulling the trigger.
        _animator.SetBool(IdleAttack, isFiring && !isRunning);
        _animator.SetBool(RunAttack, isFiring && isRunning);
        if (isFiring) _animator.SetTrigger(Attack);
    }

    private void OnParachuteOpen(Character character)
    {
        if (character == _character && !character.IsDead) _animator.SetTrigger(ParachuteOpen);
    }

    private void OnLanded(Character character)
    {
        if (character != _character) return;
        CharacterAnimationState = CharacterAnimationState.IDLE;
        // Monsters get their controller here because OnWeaponChanged passes over everyone but
        // fighters.
        if (character.CharacterType.IsMonster()) SetAnimationController(AnimationControllerSet.IndexOf(character.CharacterType));
    }

    private void OnWeaponChanged(Character character, WeaponConfig weapon)
    {
        if (character == _character && character.CharacterType.IsFighter())
            SetAnimationController(AnimationControllerSet.IndexOf(weapon._type));
    }

    private void OnDied(Character victim, Character? killer, bool isDestroyed)
    {
        if (victim != _character) return;
        // Culling becomes Complete only 3 seconds later, which leaves the death animation time to
        // play first.
        _animator.Culling = AnimatorCulling.Transforms;
        _animator.SetTrigger(Died);
        After(SecondsUntilStill, ChangeCullingMode);
    }

    private void ChangeCullingMode() => _animator.Culling = AnimatorCulling.Complete;
}
