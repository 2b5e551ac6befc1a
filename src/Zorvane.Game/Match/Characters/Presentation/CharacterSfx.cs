namespace Halvorn.Zorvane.Characters;

/// <summary>Plays a character's last cry.</summary>
public sealed class CharacterSfx(AudioClip audioClipDie) : Behaviour
{
    public void Initialize(Character character, IInputSystem inputSystem, CharacterAnimation characterAnimation) =>
        Listen(ZorvanePlayerEvents.OnCharacterDied, (victim, _, _) =>
        {
            if (victim == character) NewAudioManager.PlayEffectAt(audioClipDie, Loudness.Death, Entity.Position);
        });
}
