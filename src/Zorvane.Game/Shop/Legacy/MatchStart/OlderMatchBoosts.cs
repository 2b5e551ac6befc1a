namespace Halvorn.Zorvane.Shop.Legacy;

/// <summary>
/// In "Lobby", gives the player's character the boosts that the older match start took. Those were announced and charged
/// already, so they are set only after the scene has reported its own choice.
/// </summary>
public sealed class OlderMatchBoosts : Behaviour
{
    protected override void OnStart()
    {
        if (OlderMatchStart.BoostsForMatch is not { } taken) return;
        OlderMatchStart.BoostsForMatch = null;
        var boosts = GameModeHandler.Instance._boostItemSelectedForGame;
        boosts.Light._isSelected = taken.lightBooster == GameBoostItems.LightBoosterCode;
        boosts.Ammo._isSelected = taken.ammoBoost;
        boosts.Armor._isSelected = taken.armorBoost;
        boosts.Range._isSelected = taken.rangeBoost;
        boosts.Speed._isSelected = taken.speedBoost;
        Logger.Log($"Boosts from the match start: ammo {taken.ammoBoost}, armor {taken.armorBoost}, range {taken.rangeBoost}, "
            + $"speed {taken.speedBoost}", LogColor.White);
    }
}
