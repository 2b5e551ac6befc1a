/*
 * Lets a seeded random player click, type and press keys for half an hour of game time, and fails
 * on a dead end. Each turn leaves a lobby if one was entered, waits for something to click, picks
 * a target and uses it. Counts of past clicks steer the choice, and a trail of clicks is kept for
 * the failure message. The same seed goes to the game and to the choices.
 */
using Zorvane.Game.Tests.Menu;

namespace Zorvane.Game.Tests.Faults;

public sealed class MonkeyTests
{
    private const double Duration = 30 * 60;
    private const double LongestWithoutControls = 45;
    /// <summary>
    /// Measured from the last time the settings button could be clicked, which is how the loop
    /// knows the main panel.
    /// </summary>
    private const double LongestAwayFromHome = 5 * 60;

    private static readonly string[] Words =
    [
        "01712345678", "0171", "123456", "Shapla", "রফিক মিয়া", "<b><size=900>", "\"';--\\", "  ", "😀", "-1", new('W', 300),
    ];

    private static readonly Key[] Keys = [Key.Enter, Key.Escape, Key.Backspace, Key.Tab];

    [Theory]
    [InlineData(12)]
    public void Half_an_hour_of_random_clicks_and_keys_meets_no_exception_and_no_dead_end(int seed)
    {
        using var game = GameClient.Start(Launch.SignedIn(coins: 20_000, gems: 500), seed).Settled();
        var (chance, tried, seen) = (new Random(seed), new Dictionary<string, int>(), new HashSet<string>());
        var (trail, lastAtHome) = (new List<string>(), 0.0);
        while (game.Rig.Now < Duration)
        {
            if (game.Scene is SceneNames.Dhaka or SceneNames.Chattogram) LeaveLobby(game);

            Target[] targets = [];
            // The condition also fills targets, so the list used below is the one from the step
            // that ended the wait.
            Require(game.Rig.StepUntil(() => (targets = Choices(game)).Length > 0, LongestWithoutControls), "Nothing to click");
            if (targets.Any(target => target.Name == "OnClick_SettingsButton")) lastAtHome = game.Rig.Now;
            Require(game.Rig.Now - lastAtHome < LongestAwayFromHome, "No way back to the main panel");
            var screens = game.OpenScreens;
            seen.UnionWith(screens);

            // Leaning towards the controls it has tried least takes the monkey deep into the windows.
            string NameOf(Target target) => $"{string.Join('+', screens)} {target.Name}";
            // The lowest product wins. With equal draws of 0.5, a control tried 9 times scores 5
            // and an untried one 0.5, so the old one wins only with a draw under a tenth of the
            // other's. Counts are kept per set of open screens, so a button starts afresh in
            // another window.
            var chosen = targets.MinBy(target => (tried.GetValueOrDefault(NameOf(target)) + 1) * chance.NextDouble())!;
            tried[NameOf(chosen)] = tried.GetValueOrDefault(NameOf(chosen)) + 1;
            trail.Add($"{game.Rig.Now:0.00} {chosen.Name} \"{chosen.Caption}\"");
            try
            {
                Use(game, chosen, chance);
            }
            catch (PilotException fault)
            {
                // Turns a fault of the driver into a failure that carries the last twelve clicks
                // and a dump of the game.
                Require(false, fault.Message);
            }
            Require(!game.HasQuit, "The game quit");
        }

        // Guards against a run that passes because it never got beyond a few screens.
        Assert.True(seen.Count >= 25, $"The monkey saw only {string.Join(", ", seen)}.");

        void Require(bool holds, string problem)
        {
            if (!holds) Assert.Fail($"{problem}, after\n{string.Join('\n', trail.TakeLast(12))}\n{game.Dump()}");
        }
    }

    private static Target[] Choices(GameClient game)
    {
        var targets = game.Read(Inspection.Targets);
        // Saying YES to the exit question would quit the game, which the loop counts as a failure.
        return game.Shows("want to Exit the game") ? [.. targets.Where(target => target.Caption != "YES")] : targets;
    }

    private static void Use(GameClient game, Target target, Random chance)
    {
        // Now and then a double click, and often without waiting for whatever the click has started.
        var (pixel, clicks) = (target.Pixel, chance.Next(8) == 0 ? 2 : 1);
        game.Do(() => Input.MovePointer(pixel));
        for (var click = 0; click < clicks; click++) game.Press(Key.MouseLeft);
        if (target.IsField)
        {
            var word = Words[chance.Next(Words.Length)];
            game.Do(() => Input.Type(word));
        }
        // A key follows half of the typed words, but only one in twelve other clicks.
        if (chance.Next(target.IsField ? 2 : 12) == 0) game.Press(Keys[chance.Next(Keys.Length)]);
        // One turn in ten, a single reply is delayed by up to two seconds, so that later clicks
        // can overtake it.
        if (chance.Next(10) == 0) game.Wire.Lag(null, 2 * chance.NextDouble(), times: 1);
        game.Sleep(chance.Next(3) == 0 ? 0 : 1.5 * chance.NextDouble());
    }

    private static void LeaveLobby(GameClient game)
    {
        // A match can be left only from its lobby phase here, so that phase is awaited first.
        game.WaitPhase(MatchPhase.InLobby, within: 60);
        new[] { game }.LeaveMatch();
    }
}
