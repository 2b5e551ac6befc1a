/*
 * Checks how characters look and sound in a match: clips, rig layers, bars, rings, name tags and
 * hit sounds. Tests set up a match with the shared rig, change the state inside a client, and let
 * at least one frame pass where the result is drawn per frame. The static shortcuts start from the
 * own character of the client in whose callback they run. Steer replaces the player's input, so
 * poses can be held while they are examined.
 */
using Halvorn.Zorvane.Weapons;
using Zorvane.Engine.Animation;
using Zorvane.Engine.Audio;
using static Zorvane.Pilot.Matches.MatchDriving;

namespace Zorvane.Game.Tests.Match;

public sealed class PresentationTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test case, so every case gets its own rig
    /// and disposes it.
    /// </summary>
    private readonly Rig _rig = new();

    private static Animator Animator => Own.Owner.Get<Animator>();
    private static CharacterUi Display => Own.Owner.Get<CharacterUi>();
    private static CharacterVfx Vfx => Own.Owner.Get<CharacterVfx>();
    private static IReadOnlyList<RigLayer> RigLayers => Own.Owner.Get<RigBuilder>().Layers;
    /// <summary>
    /// Carries the chosen characters from one callback to the next, with a frame in between.
    /// </summary>
    private static List<Character> Crowd { get; set; } = [];

    /// <summary>
    /// Evaluated when it is compared, so it shows the layers as they are at that moment.
    /// </summary>
    private static IEnumerable<int> ActiveLayers => Enumerable.Range(0, RigLayers.Count).Where(i => RigLayers[i].IsActive);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The result is the move turned into the frame of the aim: aiming right while moving up gives
    /// -1, to the left. Without an aim the move itself is forward, so (-0.3, 0) gives (0, 1). No
    /// move gives zero, and other results have length 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1, 0, 1)]
    [InlineData(0, -1, 0, 1, 0, -1)]
    [InlineData(1, 0, 0, 1, 1, 0)]
    [InlineData(-1, 0, 0, 1, -1, 0)]
    [InlineData(0, 1, 1, 0, -1, 0)]
    [InlineData(-0.3f, 0, 0, 0, 0, 1)]
    [InlineData(0, 0, 0, 1, 0, 0)]
    [InlineData(0.3f, 0.4f, 0, 0.5f, 0.9487f, 0.3162f)]
    public void The_legs_run_where_the_character_goes_as_seen_from_its_aim(
        float moveX, float moveZ, float aimX, float aimZ, float horizontal, float vertical)
    {
        var direction = CharacterAnimation.Direction(new(moveX, 0, moveZ), new(aimX, 0, aimZ));

        Assert.Equal(horizontal, direction.X, 0.001f);
        Assert.Equal(vertical, direction.Y, 0.001f);
    }

    [Fact]
    public void A_fighter_falls_hangs_fires_strikes_and_stays_dead()
    {
        var players = _rig.StartPlayers(1);
        var player = players[0];
        players.EnterLobby(MatchSetup.Quiet with { Absent = 1 });
        player.WaitPhase(MatchPhase.InPlay);
        player.Do(() =>
        {
            // In free fall no rig layer may hold the arms, and the health bar stays hidden until
            // the landing.
            Assert.Equal("Fall", Animator.CurrentClip.Name);
            Assert.Empty(ActiveLayers);
            Assert.False(Display._sliderPlayerHealth.IsEnabled);
        });
        player.WaitUntil(() => Animator.CurrentClip.Name == "Hang");
        // The shadow lies on the ground below, so its distance shows how high the character hangs.
        player.Do(() => Assert.InRange(Own.Entity.Position.Y - Vfx._shadow.Entity.Position.Y, 10, 30));
        player.WaitLanded();

        // A tenth of the stick is already enough to fire while standing.
        Steer(player, move: 0, aim: 0.1f);
        player.Do(() =>
        {
            // Layer 7 stays active in both poses, but its weight is 0 when standing and 1 when
            // running.
            Assert.Equal(("StandAndFire", 0), (Animator.CurrentClip.Name, RigLayers[7].Rig.Weight));
            Assert.Equal([6, 7, 8], ActiveLayers);
            Assert.Equal(Own.CharacterWeapon.DistanceToWeaponHitPoint, Vfx._rangeLineEffect.Points[1].Z, 0.2f);
            Assert.True(Display._sliderPlayerHealth.IsEnabled && !Vfx._dustEffect.IsPlaying);
        });
        Steer(player, move: 1, aim: 1);
        player.Do(() =>
        {
            Assert.Equal(("RunAndFire", 1, true),
                (Animator.CurrentClip.Name, RigLayers[7].Rig.Weight, Vfx._dustEffect.IsPlaying));
            Own.CharacterWeapon.SetAmmoCountToZero();
        });
        // The range line is redrawn once per frame, so it drops to zero length only after a step.
        _rig.Step();
        Assert.Equal(0, player.Read(() => Vfx._rangeLineEffect.Points[1].Z));

        // Both sticks are released first, so that the melee weapon is seen at rest and not in a
        // strike.
        Steer(player, move: 0, aim: 0);
        player.Do(() => ZorvanePlayerEvents.FireEvent_OnWeaponChangeRequest(Own, WeaponType.Melee, 0));
        _rig.Step();
        player.Do(() =>
        {
            Assert.Equal([0, 1, 2], ActiveLayers);
            Assert.Equal(Own.CharacterWeapon.ActiveWeapon!.Range, Vfx._rangeLineEffect.Points[1].Z);
        });
        Steer(player, move: 0, aim: 1);
        player.Do(() =>
        {
            Assert.Equal("Strike", Animator.CurrentClip.Name);
            // Layer 2 belongs to the resting pose and must let go during the strike.
            Assert.Equal([0, 1], ActiveLayers);

            Kill(Own, byZone: true);
            // A weapon change that arrives after the death must not bring back a layer or another
            // clip.
            ZorvanePlayerEvents.FireEvent_OnWeaponChanged(Own, new WeaponConfig { _type = WeaponType.Light });
            Assert.Equal("Die", Animator.CurrentClip.Name);
            Assert.Empty(ActiveLayers);
            Assert.False(Vfx._shadow.IsRunning || Display._sliderPlayerHealth.IsRunning || Display._textPlayerName.IsRunning
                || Display._TextPlayerCharacterLevel.IsRunning);
        });
    }

    [Fact]
    public void Bars_appear_when_full_and_go_when_empty() => _rig.StartOnTheGround(MatchSetup.Quiet)[0].Do(() =>
    {
        (float Armor, bool IsShown)[] changes = [(40, false), (75, true), (10, true), (-5, false), (10, false)];
        // The order matters, as the bar remembers whether it is shown: 40 of 75 does not open it,
        // 75 does, 10 keeps it, and -5 is cut to 0 and closes it. The last 10 then leaves it
        // hidden.
        foreach (var (armor, isShown) in changes)
        {
            ZorvanePlayerEvents.FireEvent_OnArmorValueChanged(Own, armor, 75);
            Assert.Equal((isShown, Math.Max(0, armor) / 75),
                (Display._sliderPlayerArmor.IsEnabled, Display._sliderPlayerArmor.Value));
        }

        Own.CharacterItemConsumer.EquipScope(6, 30);
        // The own armour value was never raised, only its event, so the quarter comes off health
        // and leaves 0.75.
        Own.GetDamaged(Own.MaxHealth / 4, CharacterZoneDamage.id, true);
        Assert.Equal((true, false), (Display._sliderPlayerScope.IsEnabled, Display._sliderPlayerSpeed.IsEnabled));
        Assert.Equal(0.75f, Display._sliderPlayerHealth.Value, 0.001f);
    });

    [Theory]
    [InlineData(RoomEnums.GameMode.Solo, 0)]
    [InlineData(RoomEnums.GameMode.Squad, 4)]
    public void Only_the_own_team_wears_rings_and_every_monster_strikes_in_its_own_way(RoomEnums.GameMode mode, int rings)
    {
        var player = _rig.StartOnTheGround(new MatchSetup(mode))[0];
        player.WaitUntil(() => GameManager.Instance._characters.TrueForAll(it => it.CharacterFlying.IsLanded));

        player.Do(() =>
        {
            var characters = GameManager.Instance._characters;
            var ringed = characters.FindAll(it => it.Owner.Get<CharacterVfx>()._teamIndicator.IsRunning);
            // Sorting by team position ties each colour to a place in the team. In Solo the
            // expected list is empty, so even the own character has no ring.
            Assert.Equal(CharacterVfx.IndicatorColors.Take(rings),
                ringed.OrderBy(it => it.TeamPosition).Select(it => it.Owner.Get<CharacterVfx>()._teamIndicator.Color));
            Assert.All(ringed, it => Assert.Equal(Own.TeamCode, it.TeamCode));
            Assert.All(characters.Where(it => it.CharacterType.IsMonster()), monster =>
            {
                monster.CharacterAnimation.PlayAttackAnimationForMelee(true);
                var blow = monster.Owner.Get<Animator>().CurrentClip;
                // The clip must last exactly as long as the delay of the blow for this kind of
                // monster plus the recovery, so the picture matches the damage.
                Assert.Equal(WeaponTuning.BlowDelay(monster.CharacterType) + MonsterModels.Recovery, blow.Length);
            });
        });
    }

    [Fact]
    public void In_a_crowd_the_own_name_tag_stays_readable_and_the_others_thin_out_without_overlapping()
    {
        var player = _rig.StartOnTheGround(new MatchSetup())[0];
        player.WaitUntil(() => GameManager.Instance._characters.TrueForAll(it => it.CharacterFlying.IsLanded));
        player.Do(() =>
        {
            var crowd = GameManager.Instance.AliveCharacters.Where(it => it != Own).Take(8).ToList();
            Crowd = [.. crowd.Append(Own)];
            foreach (var (index, other) in crowd.Index())
            {
                // Places the eight on a grid 0.8 apart: index 0 stands at (-0.8, -0.8), index 4 on
                // the own character's very spot, and index 7 at (0, 0.8).
                other.Entity.Position = Own.Entity.Position + new Vector3(index % 3 - 1, 0, index / 3 - 1) * 0.8f;
                other.Body.IsFrozen = true;
            }
        });
        _rig.Step();

        player.Do(() =>
        {
            var shown = Crowd.Select(it => it.Owner.Get<CharacterUi>()._textPlayerName)
                .Where(tag => tag.IsEnabled).ToList();
            Assert.Contains(Display._textPlayerName, shown);
            Assert.InRange(shown.Count, 1, 4);
            // A tag that is not on the screen falls back to (0, 0), so two of them would count as
            // overlapping.
            var spots = shown.Select(tag => Camera.Main!.WorldToScreen(tag.Entity.Position, out var spot) ? spot : default);
            var pairs = spots.SelectMany((a, i) => spots.Skip(i + 1).Select(b => Vector2.Abs(a - b)));
            // Being apart on one axis is enough: a gap of (70, 3) passes, while (50, 10) fails.
            Assert.All(pairs, gap => Assert.True(gap.X >= 60 || gap.Y >= 15, $"Two tags overlap, {gap} apart."));
        });
    }

    [Fact]
    public void The_player_hears_every_hit_taken_and_then_sees_plainly_who_made_the_kill()
    {
        var player = _rig.StartOnTheGround(new MatchSetup())[0];
        player.WaitUntil(() => GameManager.Instance._characters.TrueForAll(it => it.CharacterFlying.IsLanded));
        player.Do(() =>
        {
            List<AudioClip> heard = [];
            Mixer.Played.Add(heard.Add);
            var bot = GameManager.Instance.AliveCharacters.First(it => it.CharacterType == ZorvanePlayerType.ZorvaneBot);
            // Far off on both axes, so the tag below has to be shown in spite of the distance.
            bot.Entity.Position = Own.Entity.Position + new Vector3(30, 0, 30);

            (Own.Armor, Own.MaxArmor) = (20, 20);
            ZorvanePlayerEvents.FireEvent_OnArmorValueChanged(Own, 20, 20);
            // The first hit meets armour, the second bare health, and the third kills. Each must
            // sound once, which makes three.
            Own.GetDamaged(5, bot.RoomView.ViewId, false);
            Own.Armor = 0;
            Own.GetDamaged(5, bot.RoomView.ViewId, false);
            Own.GetDamaged(1000, bot.RoomView.ViewId, false);

            var tag = bot.Owner.Get<CharacterUi>();
            Assert.Equal(3, heard.Count(clip => clip == Sounds.Hurt));
            Assert.True(tag.IsKiller && tag._textPlayerName.Color == Paints.Red);
        });
        _rig.Step();
        // Single also proves that nobody else is marked as the killer.
        Assert.True(player.Read(() => GameManager.Instance._characters.Single(it => it.Owner.Get<CharacterUi>().IsKiller)
            .Owner.Get<CharacterUi>()._textPlayerName.IsEnabled));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_death_is_heard_only_while_sounds_are_on(bool isSoundOn, int cries) =>
        _rig.StartOnTheGround(MatchSetup.Quiet with { Absent = 1 })[0].Do(() =>
        {
            List<AudioClip> heard = [];
            Mixer.Played.Add(heard.Add);
            // The listener is already attached, so with sounds off the death clip must not even
            // reach the mixer's event.
            NewAudioManager.Instance.ToggleSound(isSoundOn);

            Kill(Own, byZone: true);

            Assert.Equal(cries, heard.Count(clip => clip == Sounds.Death));
        });

    /// <summary>Holds both sticks forward by so much, for long enough to fire.</summary>
    private static void Steer(GameClient player, float move, float aim)
    {
        player.Do(() =>
        {
            // The input system is switched off first, as it would otherwise overwrite the stick
            // values with real input on the next frame.
            var input = Own.Owner.Get<Halvorn.Zorvane.InputSystems.JoystickInputSystem>();
            (input.IsEnabled, input.MoveAmount, input.RotateAmount) = (false, new(0, 0, move), new(0, 0, aim));
        });
        player.Sleep(0.3);
    }
}
