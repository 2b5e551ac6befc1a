using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Content;

/// <summary>
/// The tutorial level: a match in Dhaka for one, with the instructions laid over it. In the guided level they come in turn:
/// walk, take the gun that is brought to you, then fight the tiger with the HUD locked down to aiming. The practice level
/// holds the same pieces with the guiding switched off.
/// </summary>
internal static class TutorialLevel
{
    private const int LobbySeconds = 8;

    // A young tiger: a newcomer brings it down with the first burst, before it loses interest and wanders off.
    private const float TigerHealth = 30;
    private const float WalkToStart = 4, MonsterDistance = 9, MonsterHeight = 2, SettleSeconds = 1;

    public static void Build(bool isGuided)
    {
        var party = GameModeHandler.Instance;
        party.ForgetParty();
        (party.GameMode, party._customBotFlag, party._isMasterClient) = (RoomEnums.GameMode.Custom, false, true);
        party._sameRoomId = $"Tutorial{Rng.Range(100000, 1000000)}";
        var match = GameManager.Instance;
        match._lobbyTime = LobbySeconds;
        TagHud(match);

        var screens = Overlay(out var cards, out var weaponHint, out var monsterArrow, out var keys);
        var weaponArrow = new Entity("WeaponArrow").With(
            new LineRenderer(0.35f, Colors.Marigold)
            {
                Points = [new(0, 3.4f, 0), new(0, 2, 0), new(-0.5f, 2.6f, 0), new(0, 2, 0), new(0.5f, 2.6f, 0)],
            })
            .Hidden();
        var arrowTurn = new WeaponArrowTuto(weaponArrow);
        var hideArrow = new disableArrow(weaponArrow, arrowTurn);
        var locks = new ForTutoOnly();
        var rack = Display();
        var lineUp = new LineUp(new ChangePos(rack, new Entity("RackSpot"), new Entity("Newcomer"), new Entity("StartSpot")));
        Scenes.Spawn(new UiLayer("Tutorial", 1).Holding(screens).With(
            new AwakeMe(cards[0], keys), new isCheckingScene(monsterArrow, monsterArrow),
            new CallAmmoCloseToPlayer(weaponHint), new CallWeaponCloseToPlayer(weaponHint)));
        Scenes.Spawn(new Entity("TutorialUnits").Holding(weaponArrow, rack, lineUp.Change.PlatformPos, lineUp.Change.CharacterPos)
            .With(locks, arrowTurn, hideArrow, new DisableAllTutoUnits(locks, arrowTurn, hideArrow), new BotsAreAI(),
                new DestroyAIOnlyTuto(), new TutorialMaster { showTuto = isGuided }, new VisitTutorialX(), lineUp.Change,
                lineUp));
        var yard = Trigger.Cylinder(1, 4);
        Scenes.Spawn(new Entity("PracticeYard").With(yard, new CustomRadius(yard)));
        if (isGuided) Scenes.SpawnBehaviour(new InTurn(lineUp, cards, weaponHint, weaponArrow, locks));
    }

    // The level's tags for the parts of the HUD that it locks.
    private static void TagHud(GameManager match)
    {
        var details = match._gameDetailsPanel;
        CounterOf(details._textPlayersAliveCount).Name = "Remaining_Player";
        CounterOf(details._textOpponentKillCount).Name = "Opponent_Kil";
        CounterOf(details._textMonsterKillCount).Name = "Monster_Kill";
        CounterOf(details._textTreasureWonCount).Name = "TreasureCollected";
        // The level is fought for one, where nobody needs the radar.
        match._minimapPanel.Owner.Name = "Debug Field";
        match._moveJoystick.Name = "Left Joystick";
        match._playerInputPanel._weaponSwitchButtons.Name = "Right_Side_Panel";

        // The whole counter, icon and all, that holds the figure.
        SceneObject CounterOf(Label figure)
        {
            SceneObject counter = figure;
            while (counter.Parent is { } parent && parent != details.Owner) counter = parent;
            return counter;
        }
    }

    private static Widget Overlay(out Widget[] cards, out Widget weaponHint, out Widget monsterArrow, out Widget[] keys)
    {
        keys = [.. new[] { "W", "A", "S", "D", "Mouse", "Q", "E", "R", "M" }.Select(key =>
            Ui.Tag(key).Middle().Skinned(Skins.Quiet with { Radius = Radius.Small, Depth = 0 }).Pad(Gap.Small, Gap.Tiny)
                .Hidden())];
        cards =
        [
            Card("Instruction_01", Glyphs.Person, "Walk", "Walk with W A S D. Try a few steps.", Ui.Row(Gap.Tiny, keys).Packed()),
            Card("Instruction_02", Icons.Pistol, "Take a gun", "A gun is coming to you. Stand still on it until its bar fills."),
            Card("Instruction_03", Icons.Target, "Fight", "A tiger is coming! Hold the left mouse button on it to aim and fire."),
            Card("Instruction_04", Icons.Trophy, "Well done", "You are ready for the real battle. Stay inside the zone!"),
        ];
        weaponHint = Ui.Row(Gap.Small, Ui.Icon(Icons.Bullets, Size.SmallIcon), Ui.Strong("Stand on the gun"))
            .Skinned(Skins.Pill).Pad(Gap.Large, Gap.Tiny).At(Anchors.Bottom, y: -190).Named("CollectWeaponUI").Hidden();
        // Its point is the foot of the arrow, which the level keeps over the tiger.
        monsterArrow = Ui.Column(0, Ui.Tag("THERE"), Ui.Icon(Glyphs.Down, Size.Icon)).Packed().Sized(90, 70)
            .At(Anchors.TopLeft).Set(arrow => arrow.Pivot = Anchors.Bottom).Named("MonsterArrow").Hidden();
        return Ui.Layers([.. cards, weaponHint, monsterArrow]);
    }

    private static Widget Card(string name, Picture icon, string title, string text, Widget? extra = null) =>
        Ui.Row(Gap.Medium, Ui.Icon(icon, Size.LargeIcon), Ui.Column(Gap.Tiny, Ui.Heading(title), Ui.Body(text).Wide(340), extra))
            .Skinned(Skins.Dialog).Pad(Gap.Large, Gap.Medium).At(Anchors.TopLeft, Gap.Medium, 96).Named(name).Hidden();

    /// <summary>Two guns on show where the level starts, which go once the first one has been taken.</summary>
    private static Entity Display()
    {
        var rack = new Entity("WeaponRack");
        foreach (var (model, x) in new[] { (WeaponModel.Ak47, -1f), (WeaponModel.M416, 1f) })
        {
            var gun = rack.AddChild(new Entity("Weapon") { Tag = "Weapon", LocalPosition = new(x, 0.4f, 0) });
            PickupModels.Dress(gun, model);
        }
        return rack;
    }

    /// <summary>
    /// Once the newcomer has landed, stands them on open ground, off any roof that they came down on, with the display of
    /// guns beside them.
    /// </summary>
    private sealed class LineUp(ChangePos change) : Behaviour
    {
        private const float Reach = 12;
        private static readonly Vector3 RackOffset = new(3, 0, 3);

        public ChangePos Change { get; } = change;
        public bool IsDone { get; private set; }

        protected override void OnStart() => Run(Steps());

        private IEnumerable<Wait> Steps()
        {
            var match = GameManager.Instance;
            yield return Wait.Until(() => match.LocalPlayerCharacter is { CharacterFlying.IsLanded: true });
            var own = match.LocalPlayerCharacter!.Entity;
            var start = own.Position;
            if (NavigationMesh.Current?.TryFindNearest(start, Reach, out var ground) == true) start = ground with { Y = 0 };
            (Change.Character, Change.CharacterPos.Position, Change.PlatformPos.Position) = (own, start, start + RackOffset);
            Change.Changepos();
            IsDone = true;
        }
    }

    /// <summary>The level is for one, so whatever bot joins its match is there to be cleared away.</summary>
    private sealed class BotsAreAI : Behaviour
    {
        protected override void OnFixedStep()
        {
            foreach (var bot in Scenes.FindAll<Character>())
            {
                if (bot.CharacterType == ZorvanePlayerType.ZorvaneBot) bot.Entity.Tag = "AI";
            }
        }
    }

    /// <summary>Puts the instructions up one after another as the player does what each asks.</summary>
    private sealed class InTurn(LineUp lineUp, Widget[] cards, Widget weaponHint, Entity weaponArrow, ForTutoOnly locks)
        : Behaviour
    {
        protected override void OnStart() => Run(Steps());

        private IEnumerable<Wait> Steps()
        {
            var match = GameManager.Instance;
            yield return Wait.Until(() => lineUp.IsDone);
            var own = match.LocalPlayerCharacter!;
            own.Entity.AddChild(new Entity("GunNear") { Tag = "CallGunNear" });
            own.Entity.AddChild(new Entity("AmmoNear") { Tag = "CallAmmoNear" });

            var landed = own.Entity.Position;
            cards[0].SetActive(true);
            yield return Wait.Until(() => Vector3.Distance(own.Entity.Position.Flat(), landed.Flat()) > WalkToStart);

            cards[0].SetActive(false);
            cards[1].SetActive(true);
            var gun = Lay(PickupTuning.Of(WeaponModel.ScarL), own.Entity.Position + new Vector3(6, 0, 0));
            var ammo = Lay(PickupTuning.Ammo, own.Entity.Position + new Vector3(-6, 0, 0));
            if (gun is not null)
            {
                gun.Name = "108(Clone)";
                locks.Fill = gun.FindInChildren<PickupUI>();
                weaponArrow.Detach();
            }
            if (ammo is not null) ammo.Name = "AmmoPickup(Clone)";
            Scenes.Spawn(new Entity("ArrowUP") { Tag = "ArrowUP" });
            // They hop into place first, and only then can they be brought over.
            yield return Wait.Seconds(SettleSeconds);
            weaponHint.SetActive(true);
            Run(KeepAbove(weaponArrow, gun));

            yield return Wait.Until(() => locks.Instruction_03 is { IsLive: true });
            cards[1].SetActive(false);
            weaponHint.SetActive(false);
            var tiger = SpawnMonster(Ahead(own.Entity.Position));

            yield return Wait.Until(() => tiger is not { IsDead: false });
            cards[2].SetActive(false);
            cards[3].SetActive(true);
        }

        private static Entity? Lay(PickupKind kind, Vector3 spot) =>
            SpawnPickupTemplate.Create(kind, spot, Collectible.TemplateLayer, jumpFrom: spot);

        private static IEnumerable<Wait> KeepAbove(Entity arrow, Entity? gun)
        {
            while (gun is { IsDestroyed: false })
            {
                arrow.Position = gun.Position with { Y = 0 };
                yield return Wait.NextFrame;
            }
            arrow.SetActive(false);
        }

        // Up the screen, where it is seen coming, unless that is off the map; then down it.
        private static Vector3 Ahead(Vector3 from)
        {
            var up = Vector3.Normalize(new Vector3(-1, 0, 1)) * MonsterDistance;
            var isOnMap = MapPlan.Bounds.Inset(MonsterDistance).Contains(new Vector2(from.X + up.X, from.Z + up.Z));
            var spot = isOnMap ? from + up : from - up;
            NavigationMesh.Current?.TryFindNearest(spot, MonsterDistance, out spot);
            return spot with { Y = MonsterHeight };
        }

        private static Character? SpawnMonster(Vector3 at)
        {
            var teams = GameManager.Instance._teams;
            teams.Add(new ZorvaneTeam([new ZorvanePlayerConfig
            {
                _playerType = ZorvanePlayerType.ZorvaneTigerMonster, _teamCode = teams.Count, _name = "Tiger",
                _health = TigerHealth, _maxHealth = TigerHealth, _spawnPosition = at,
            }]));
            var template = CharacterTemplates.Monsters[(int)MonsterModel.Tiger];
            var entity = RoomClient.Main.CreateForRoom(template, at, Quaternion.Identity);
            if (entity?.Find<Character>() is not { } tiger) return null;
            tiger.InitializeCharacter(teams.Count - 1, 0);
            entity.AddChild(new Entity("ArrowMark") { Tag = "Arrow", LocalPosition = Vector3.UnitY * 4 });
            var body = entity.Get<Body>();
            body.IsEnabled = false;
            entity.Add(new MonsterManagerTutoo(entity.Children[0], body));
            return tiger;
        }
    }
}
