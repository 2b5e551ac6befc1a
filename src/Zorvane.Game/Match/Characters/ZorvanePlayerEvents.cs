namespace Halvorn.Zorvane.Characters;

/// <summary>What happens to characters. Every listener hears of every character and picks out the one it cares about.</summary>
public static class ZorvanePlayerEvents
{
    /// <summary>The value of <see cref="OnScopeEquiped"/> when the scope has run out.</summary>
    public const float NoScope = -1;

    public static readonly Signal<Character> OnParachuteOpen = new();
    public static readonly Signal<Character> OnLanded = new();
    public static readonly Signal<Character, WeaponType, int> OnWeaponChangeRequest = new();
    public static readonly Signal<Character, WeaponConfig> OnWeaponChanged = new();
    public static readonly Signal<Character, WeaponConfig> OnWeaponAmmoValueChanged = new();
    public static readonly Signal<Character> OnCharacterHealthValueChanged = new();
    public static readonly Signal<Character> OnCharacterDamaged = new();

    /// <summary>A character that was hit, armour or not, and the one whose shot or blow it was.</summary>
    public static readonly Signal<Character, Character> OnHitBy = new();

    /// <summary>The victim, the killer if any, and whether the victim's object was destroyed rather than killed.</summary>
    public static readonly Signal<Character, Character?, bool> OnCharacterDied = new();

    public static readonly Signal<Character> OnCharacterCollectTreasure = new();

    /// <summary>The armour left and the size of the last armour taken.</summary>
    public static readonly Signal<Character, float, float> OnArmorValueChanged = new();

    /// <summary>The seconds left of a speed boost and its full duration.</summary>
    public static readonly Signal<Character, float, float> OnSpeedValueChanged = new();

    /// <summary>The seconds left of a scope and its full duration.</summary>
    public static readonly Signal<Character, float, float> OnScopeValueChanged = new();

    /// <summary>How far the local player's scope lifts the camera, or <see cref="NoScope"/>.</summary>
    public static readonly Signal<float> OnScopeEquiped = new();

    public static void FireEvent_OnParachuteOpen(Character character) => OnParachuteOpen.Raise(character);

    public static void FireEvent_OnLanded(Character character) => OnLanded.Raise(character);

    public static void FireEvent_OnWeaponChangeRequest(Character character, WeaponType weaponType, int weaponId) =>
        OnWeaponChangeRequest.Raise(character, weaponType, weaponId);

    public static void FireEvent_OnWeaponChanged(Character character, WeaponConfig weapon) =>
        OnWeaponChanged.Raise(character, weapon);

    public static void FireEvent_OnWeaponAmmoValueChanged(Character character, WeaponConfig weapon) =>
        OnWeaponAmmoValueChanged.Raise(character, weapon);

    public static void FireEvent_OnHealthValueChanged(Character character) => OnCharacterHealthValueChanged.Raise(character);

    public static void FireEvent_OnDamaged(Character character) => OnCharacterDamaged.Raise(character);

    public static void FireEvent_OnHitBy(Character victim, Character attacker) => OnHitBy.Raise(victim, attacker);

    public static void FireEvent_OnCharacterDied(Character victim, Character? killer, bool isCharacterDestroyed) =>
        OnCharacterDied.Raise(victim, killer, isCharacterDestroyed);

    public static void FireEvent_OnCharacterCollectTreasure(Character character) => OnCharacterCollectTreasure.Raise(character);

    public static void FireEvent_OnArmorValueChanged(Character character, float armor, float maxArmor) =>
        OnArmorValueChanged.Raise(character, armor, maxArmor);

    public static void FireEvent_OnSpeedValueChanged(Character character, float secondsLeft, float duration) =>
        OnSpeedValueChanged.Raise(character, secondsLeft, duration);

    public static void FireEvent_OnScopeValueChanged(Character character, float secondsLeft, float duration) =>
        OnScopeValueChanged.Raise(character, secondsLeft, duration);

    public static void FireEvent_OnScopeEquiped(float value) => OnScopeEquiped.Raise(value);
}
