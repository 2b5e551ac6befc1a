/*
 * Fills the empty places of a match roster with generated bots and monsters.
 * InitializeMonsterAndBotConfig runs the steps in a fixed order: own team, opponents, monsters,
 * then publication. The order matters because the opponent count reads the teams and teammates
 * already present, and AddTeam takes a team's code from the length of the list. Draw makes the
 * records for each step, and NewFighter gives bots the same base record as the local player. The
 * lobby routine only announces bots that are already in the roster.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane;

// The master fills the roster up to a full field with bots and monsters.
public sealed partial class GameManager
{
    private const int BotLevels = 19;
    private const int Celebrations = 6;
    private const float MonsterHealth = 100;

    internal IReadOnlyList<MatchTuning.MonsterKind> _monsterKinds = MatchTuning.Monsters;

    private readonly AiNameList _allAiNameList = AiNameList.Load();

    /// <summary>
    /// Places held back for monsters when bots are counted; a Solo room also closes to players at
    /// the field size less this sum.
    /// </summary>
    private int MaxMonsters => _monsterKinds.Sum(kind => kind.Count);

    /// <summary>Completes the roster and publishes it, unless this master or an earlier one has done so.</summary>
    public void InitializeMonsterAndBotConfig()
    {
        // Monsters come last. A roster without them has exactly as many bots as were missing, so filling it again adds none.
        if (AllConfigs.Any(config => config._playerType.IsMonster())) return;

        if (HasTeammates) InitializeMyTeamBotPlayerConfigs();
        InitializeBotOpponentTeamPlayerConfigs();
        InitializeMonsterTeamPlayerConfigs();
        UpdateTeamListOnOtherClients(_teams);
    }

    private void InitializeMyTeamBotPlayerConfigs()
    {
        var bots = GetBotTeammatePlayerConfigIfNecessary();
        Logger.Log($"Teammate bot count {bots.Count}", LogColor.Yellow);
        bots.ForEach(AddTeammate);
        // Replaces the whole list, so the own team sits at index 0, matching the code that
        // AddTeammate gives, and opponents start at 1.
        _teams = [new ZorvaneTeam(_myTeamPlayerConfigs)];
    }

    private void InitializeBotOpponentTeamPlayerConfigs()
    {
        var bots = GetBotOpponentPlayerConfigIfNecessary();
        Logger.Log($"Opponent Bot Count {bots.Count}", LogColor.Yellow);
        if (Mode == GameMode.Survival) return;

        // Only full teams enter: with a team size of 4, ten bots make two teams and the last two
        // are dropped.
        foreach (var team in bots.Chunk(TeamSize).Where(team => team.Length == TeamSize)) AddTeam([.. team]);
    }

    private void InitializeMonsterTeamPlayerConfigs()
    {
        // One kind is picked before the loop, so at most one monster in the roster is given the
        // treasure.
        var carrierKind = Rng.Pick(_monsterKinds);
        var monsters = new List<ZorvanePlayerConfig>();
        foreach (var kind in _monsterKinds) monsters.AddRange(GetMonsterPlayerConfigIfNecessary(kind, kind == carrierKind));
        if (monsters.Count > 0) AddTeam(monsters);
    }

    private List<ZorvanePlayerConfig> GetBotTeammatePlayerConfigIfNecessary() =>
        Draw(TeamSize - _myTeamPlayerConfigs.Count, GenerateRandomBotPlayerConfig);

    private List<ZorvanePlayerConfig> GetBotOpponentPlayerConfigIfNecessary()
    {
        // In Solo and Custom a team already present takes one place. With a field of 20, 3 teams
        // and 5 monsters, Solo draws 20 - 3 - 5 = 12 bots. Custom without the bot flag goes by the
        // party's size instead: 3 teammates and 2 teams give 3 + 1 - 2 = 2.
        var count = Mode switch
        {
            GameMode.Solo => _maxPlayerSolo - _teams.Count - MaxMonsters,
            GameMode.Custom when Party._customBotFlag => _maxPlayerCustom - _teams.Count - MaxMonsters,
            GameMode.Custom => Party._teammates.Count + 1 - _teams.Count,
            _ => _maxPlayerSurvival - _myTeamPlayerConfigs.Count - MaxMonsters,
        };
        return Draw(count, GenerateRandomBotPlayerConfig);
    }

    private List<ZorvanePlayerConfig> GetMonsterPlayerConfigIfNecessary(MatchTuning.MonsterKind kind, bool carriesTreasure)
    {
        var count = Mode switch
        {
            GameMode.Survival => kind.SurvivalCount,
            GameMode.Custom when !Party._customBotFlag => 0,
            _ => kind.Count,
        };
        var monsters = Draw(count, () => GenerateRandomMonsterPlayerConfig(kind));
        if (carriesTreasure && monsters is [var first, ..] && TreasureBoxDataHolder.Instance._treasureAvailableCounter > 0)
        {
            first._treasureWonCount = 1;
            // Emptying the counter keeps a later call from handing out the same treasure again.
            TreasureBoxDataHolder.Instance._treasureAvailableCounter = 0;
        }

        return monsters;
    }

    private ZorvanePlayerConfig GenerateRandomBotPlayerConfig()
    {
        // The character number indexes both the templates and the catalogue, so the two must keep
        // the same order, and each character needs at least BotLevels levels.
        var (level, character) = (Rng.Range(0, BotLevels), Rng.Range(0, _characterTemplates.Count));
        var strength = GameItemsDataManager.Instance._characterDataItems[character].levels[level];
        var bot = NewFighter(ZorvanePlayerType.ZorvaneBot, character, strength);
        bot._name = _allAiNameList.Draw();
        bot._userId = RandomUserId();
        bot._parachuteId = Rng.Range(0, ParachuteTemplates.Count);
        bot._animationId = Rng.Range(0, Celebrations);
        bot._isSubscribed = true;
        return bot;
    }

    private ZorvanePlayerConfig GenerateRandomMonsterPlayerConfig(MatchTuning.MonsterKind kind) => new()
    {
        _playerType = kind.Type,
        _userId = RandomUserId(),
        _name = kind.Name,
        _health = MonsterHealth,
        _maxHealth = MonsterHealth,
        _characterId = Rng.Range(0, _characterTemplates.Count),
        _animationId = Rng.Range(0, Celebrations),
        _spawnPosition = RandomReachablePosition(_range),
    };

    private ZorvanePlayerConfig NewFighter(ZorvanePlayerType kind, int characterId, Levels strength) => new()
    {
        _playerType = kind,
        _characterId = characterId,
        _level = $"{strength.level}",
        _damageBoost = strength.damage,
        _rangeBoost = strength.range,
        _speed = strength.speed,
        _health = strength.health,
        _maxHealth = strength.health,
        _spawnPosition = RandomReachablePosition(_range),
    };

    /// <summary>Bot teammates turn up in the lobby one after another, as people would.</summary>
    private IEnumerable<Wait> SimulateBotTeammateConnectionRoutine()
    {
        // FindAll copies the list, so roster changes during the waits do not disturb the loop. The
        // waits add up: three bots take 1.5 to 4.5 seconds.
        foreach (var (index, bot) in _myTeamPlayerConfigs.FindAll(IsBot).Index())
        {
            yield return Wait.Seconds(Rng.Range(0.5f, 1.5f));
            GameModeEvents.FireEvent_OnBotTeammatePartnerConnected(bot);
            Logger.Log($"Connecting bot {index} {bot._name}", LogColor.Green);
        }
    }

    private static string RandomUserId() => $"{Rng.Range(111111, 999999)}";

    /// <summary>
    /// A full field makes the count zero and an overfull one negative; both yield an empty list.
    /// </summary>
    private static List<ZorvanePlayerConfig> Draw(int count, Func<ZorvanePlayerConfig> draw) =>
        [.. Enumerable.Range(0, Math.Max(0, count)).Select(_ => draw())];
}
