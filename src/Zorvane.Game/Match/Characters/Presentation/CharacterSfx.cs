namespace Halvorn.Zorvane.Characters;

/// <summary>Plays a character's last cry, and to the player the thud of every hit that they take.</summary>
public sealed class CharacterSfx(AudioClip audioClipDie) : Behaviour
{
    private float _armor;

    public void Initialize(Character character, IInputSystem inputSystem, CharacterAnimation characterAnimation)
    {
        Listen(ZorvanePlayerEvents.OnCharacterDied, (victim, _, _) =>
        {
            if (victim == character) NewAudioManager.PlayEffectAt(audioClipDie, Loudness.Death, Entity.Position);
        });
        Listen(ZorvanePlayerEvents.OnCharacterDamaged, hurt =>
        {
            if (hurt == character) Feel(character);
        });

        // Armour that takes a hit is heard all the same; armour that is put on is not a hit.
        Listen(ZorvanePlayerEvents.OnArmorValueChanged, (hurt, armor, _) =>
        {
            if (hurt != character) return;
            if (armor < _armor) Feel(character);
            _armor = armor;
        });
    }

    private void Feel(Character character)
    {
        if (character.IsLocalPlayer) NewAudioManager.PlayEffectAt(Sounds.Hurt, Loudness.Hurt, Entity.Position);
    }
}
