using Zorvane.Game.Tests.Menu;
using Zorvane.Game.Tests.Progression;

namespace Zorvane.Game.Tests.Faults;

/// <summary>Routes through the menu: the controls to click from the main panel, where "type X" types.</summary>
internal static class MenuTour
{
    /// <summary>The last click of each asks something of the server.</summary>
    public static readonly string[][] Errands =
    [
        ["Shop"],
        ["Shop", "Weapons", "OnClick_BuyWithCoinButton", "CONFIRM"],
        ["Shop", "Coins", "OnClick_BuyWithGemButton", "CONFIRM"],
        ["Shop", "Gems", "OnClick_BuyWithTakaButton", "I agree to the", "Cards"],
        ["Shop", "Gems", "OnClick_BuyWithTakaButton", "I agree to the", "Robi / Airtel"],
        ["Inventory", "Select"],
        ["Inventory", "Details", "UPGRADE", "CONFIRM"],
        ["OnClick_PlayerProfileButton", "EDIT", "type Mia", "CONFIRM"],
        ["Missions"],
        ["Ranks"],
        ["Ranks", "Claim"],
        ["Refer"],
        ["Refer", "Claim"],
        ["Event"],
        ["Event", "Collect"],
        ["Leaders"],
        ["Tournament"],
        ["Tournament", "Register Now", "REGISTER", "Cards"],
        ["Subscribe Now"],
        ["Subscribe Now", "OnClick_GemsSubscribeButton", "SUBSCRIBE"],
        ["Missions", "OnClick_ClaimButton", "type 01712345678", "OnClick_ClaimButton"],
        ["Treasures"],
        ["Treasures", "Request Treasure", "type 01712345678", "OnClick_RedeemButton"],
    ];

    /// <summary>With the errands, these reach every screen of the menu.</summary>
    public static readonly string[][] Strolls =
    [
        ["Shop", "Celebrations", "Parachutes", "Boost Items", "Characters", "Details"],
        ["Inventory", "Weapons", "Celebrations", "Parachutes", "Boosts"],
        ["Ranks", "OnClick_InfoButton"],
        ["Refer", "Claim", "CLOSE", "Claim"],
        ["Refer", "Contest", "Prizes & Details"],
        ["Event", "Rules"],
        ["Event", "OnClick_OpenEventContestPreviousLeaderboardPopup"],
        ["Tournament", "Register Now", "REGISTER", "Cards", "Pay", "CLOSE", "Skip", "OnClick_PrizeAndDetailsButton"],
        ["OnClick_InboxButton", "Welcome to Zorvane"],
        ["OnClick_SettingsButton", "Credits"],
        ["OnClick_SettingsButton", "Privacy Policy"],
        ["OnClick_SettingsButton", "Log Out"],
        ["OnClick_MapSelectionButton"],
        ["OnClick_GameModeButton", "SQUAD", "JOIN"],
        ["OnClick_BattleButton", "CONTINUE"],
        ["OnClick_GameModeButton", "CUSTOM", "CREATE", "OnClick_BotToggleButton"],
    ];

    /// <summary>A player who has something to spend and to claim in every window, and whose subscription has ended.</summary>
    public static GameClient Veteran()
    {
        var game = GameClient.Start(Launch.SignedIn(coins: 50_000, gems: 1000, subscribed: true)).Settled();
        game.Open("Missions").WinTalkTime();
        game.Rig.Clock.Advance(TimeSpan.FromDays(6));
        game.WinMatches(5);
        game.BringFriends(3);
        return game.Reloaded();
    }

    /// <summary>Takes every route from the main panel, looking after each step, and starts over after each route.</summary>
    public static void TakeEveryRoute(this GameClient game, Action look)
    {
        look();
        foreach (var route in Errands.Concat(Strolls))
        {
            foreach (var step in route)
            {
                game.Take(step);
                look();
            }
            game.Reloaded();
        }
    }

    public static void Take(this GameClient game, string step)
    {
        if (step.StartsWith("type ", StringComparison.Ordinal)) game.Type(step["type ".Length..]);
        else game.Open(step);
    }

    /// <summary>Starts over from the loading screen, as a popup's RETRY does.</summary>
    public static GameClient Reloaded(this GameClient game)
    {
        game.Wire.Restore();
        game.Do(() => CommonUiManager.Instance.CloseAllWindows());
        game.Do(Utilities.ReloadApplication);
        game.WaitScene(SceneNames.Loading);
        game.WaitScene(SceneNames.MainMenu);
        game.Sleep(1);
        game.WaitClosed(ScreenIds.WorkInProgress);

        // The menu greets with an alert, which must not pass for a report of something else.
        game.WaitUntil(() => !Inspection.ShowsPopupOrAlert());
        return game;
    }
}
