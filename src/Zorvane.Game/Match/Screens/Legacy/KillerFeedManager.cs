/*
 * Writes one kill into a label and a weapon picture, then schedules its own removal.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>One line of a kill feed, which removes itself. The match shows no feed.</summary>
public sealed class KillerFeedManager(Label _killInfo, Image _imageWeaponIcon) : Behaviour
{
    public void SetKillerFeed(Character? killerCharacter, Character deadCharacter)
    {
        var victim = Utilities.GetPlayerFirstName(deadCharacter.Name);
        // With a killer the sentence ends in "by" and the weapon's picture completes it; a null
        // killer names the zone and needs no picture.
        _killInfo.Text = killerCharacter is null
            ? $"RedZone killed {victim}"
            : $"{Utilities.GetPlayerFirstName(killerCharacter.Name)} killed {victim} by";
        // A killer without an active weapon leaves the picture unchanged.
        if (killerCharacter is null) _imageWeaponIcon.Picture = null;
        else if (killerCharacter.CharacterWeapon.ActiveWeapon?.WeaponConfig is { } weapon && Enum.IsDefined(weapon._type))
            _imageWeaponIcon.Picture = ModelPictures.Weapon(weapon._type, weapon._id);
        Owner.Destroy(afterSeconds: 3);
    }

    protected override void OnStart() => Owner.Destroy(afterSeconds: 2);
}

public sealed record KillerName(string killerName, int weaponId);
