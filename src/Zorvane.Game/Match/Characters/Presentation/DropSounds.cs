/*
 * Plays a fighter's parachute and landing sounds and eases the wind noise between them. An event
 * that passes the check in Reach sets _wanted, and OnFrame moves the volume towards it until,
 * after the landing, the wind is silent and the component switches itself off. The wind starts for
 * the local player alone, while the two effects are not limited to that player.
 */
namespace Halvorn.Zorvane.Characters;

/// <summary>The sounds of a fighter's drop: the canopy, the touchdown and, for the local player, the wind in between.</summary>
public sealed class DropSounds(AudioSource wind) : Behaviour
{
    private const float FreeFallVolume = 0.6f, GlidingVolume = 0.25f, EffectVolume = 0.6f, VolumePerSecond = 0.5f;

    private Character _character = null!;
    private float _wanted = FreeFallVolume;

    protected override void OnEnabled()
    {
        _character = Owner.Get<Character>();
        Listen(ZorvanePlayerEvents.OnParachuteOpen, character => Reach(character, Sounds.ParachuteOpening, GlidingVolume));
        Listen(ZorvanePlayerEvents.OnLanded, character => Reach(character, Sounds.Landing, 0));
    }

    protected override void OnDisabled() => wind.Stop();

    protected override void OnFrame()
    {
        wind.Volume = Maths.MoveTowards(wind.Volume, _wanted, VolumePerSecond * Time.Delta);
        wind.IsMuted = !NewAudioManager.Instance.IsSoundOn;
        if (_character.IsLocalPlayer && !wind.IsPlaying) wind.Play();
        // Both must be zero: the target is 0 from the landing on, but a fade from 0.25 still takes
        // half a second.
        if (wind.Volume == 0 && _wanted == 0) IsEnabled = false;
    }

    private void Reach(Character character, AudioClip sound, float windVolume)
    {
        if (character != _character) return;
        _wanted = windVolume;
        NewAudioManager.PlayEffectAt(sound, EffectVolume, Entity.Position);
    }
}
