/*
 * Supplies the shared vocabulary of a multiplayer session: modes, maps, the keys of the player and
 * room tables, and the names of remote calls. A key travels as text into a property table, and the
 * reader must ask for it by the same text and the type that was written. A call name joins
 * RoomView.Call on one client to the handler declared under that name on another. The strings are
 * constants, which the compiler copies into the code that uses them, so a separately built
 * assembly keeps the former text until it is rebuilt.
 */
namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Every key and call name that clients exchange. Other clients rely on the spellings, the odd ones included.</summary>
public static class RoomEnums
{
    /// <summary>
    /// The member's name becomes part of the room's name: RoomName turns Squad and "123456" into
    /// "Squad_123456". Renaming a member therefore sends clients of different builds to different
    /// rooms. A new member also needs its own arm in JoinOrCreateRoom, which otherwise gives it the
    /// room options of Survival.
    /// </summary>
    public enum GameMode { Solo, Duo, Squad, Custom, Survival }

    /// <summary>
    /// Numbering starts at 1, so the 0 that an absent map_id reads as is neither map. The host's
    /// value goes out with the start call, and LeaveForMatch picks the scene by it; a value without
    /// a branch there fades to no scene.
    /// </summary>
    public enum Map { Dhaka = 1, Chattogram = 2 }

    /// <summary>
    /// Keys of the table that belongs to one player. SetLocalPlayerProperties publishes the party's
    /// share of them, and TeammatePlayer.Of reads most of those back with a fixed type, such as int
    /// for character_id. Writing another type under a key makes that read throw on the partners'
    /// clients.
    /// </summary>
    public static class PlayerProperties
    {
        /// <summary>The backend's word that this account holds this connection; a match counts only for a player who shows it.</summary>
        public const string RoomTicket = "room_ticket";

        public const string SelectedParachuteIndex = "parachute_id";
        public const string SelectedCharacterIndex = "character_id";
        public const string SelectedAnimationIndex = "animation_id";
        /// <summary>
        /// Carries the player's own TeamCode. Partners compare it with the current room's id to
        /// tell who hosts, so it must be published before IsHostCode can recognise the host.
        /// </summary>
        public const string PersonalLobbyTeamCode = "personal_lobby_team_code";
        /// <summary>
        /// The party's readiness, a bool; "ready" below is a separate key. A partner's change of it
        /// raises the ready or cancelled event only if the same update holds none of the
        /// DetailKeys, which are tested first.
        /// </summary>
        public const string IsReady = "is_ready";
        public const string PlayerName = "name";
        public const string PlayerCharacteLevel = "player_character_level";
        public const string playerCharacterDamageBoost = "player_character_damage_boost";
        public const string playerCharacterRangeBoost = "player_character_range_boost";
        /// <summary>
        /// The capital S belongs to the key; in lower case it would be a different string.
        /// </summary>
        public const string playerCharacterSpeed = "player_character_Speed";
        public const string PlayerType = "player_type";
        public const string TeamCode = "team_code";
        public const string TeamPosition = "team_position";
        public const string Ready = "ready";
        public const string JoinedGame = "joined_game";
        public const string Health = "health";
        public const string MaxHealth = "max_health";
        public const string Armor = "health";
        public const string MaxArmor = "max_health";
        public const string OpponentKillCount = "opponent_kill_count";
        public const string MonsterKillCount = "monster_kill_count";
        public const string TreasureWonCount = "treasure_won_count";
        public const string IsSubscribed = "is_subscribed";
        public const string SpawnPosition = "spawn_position";
        public const string TotalGemCount = "total_gem_count";
        public const string TotalCoinCount = "total_coin_count";
        public const string Scores = "scores";
        public const string ProfilePictureURL = "profile_picture_url";
        /// <summary>
        /// Written from MapSelectionHandler and read as an int by TeammatePlayer.Of, so the numbers
        /// of Map matter here and not its names.
        /// </summary>
        public const string MapId = "map_id";
        public const string AvaterID = "avater_id";
        public const string FacebookID = "fb_id";
        public const string UserID = "user_id";
        public const string Role = "role";
        public const string PlayerID = "player_id";
        public const string SetttingDataForTeammate = "settting_data_for_teammate";
        /// <summary>
        /// Holds the network user id, whereas player_id holds the id from local storage.
        /// NoteReturnOf matches returning members by this one, so swapping the two would leave them
        /// listed as still in the match.
        /// </summary>
        public const string RoomUserId = "room_user_id";
    }

    /// <summary>
    /// Keys of the table shared by the whole room. It is a different table from a player's, so a
    /// key here does not collide with the same text in PlayerProperties.
    /// </summary>
    public static class RoomProperties
    {
        public const string TeamList = "team_list";
        public const string PlayerCount = "player_count";
        /// <summary>
        /// SetMasterClientPlayerId stores the id it is given here through RoomUtility; this records
        /// an id and does not itself change the room's master.
        /// </summary>
        public const string MasterClientID = "master_client_id";
        public const string GameType = "game_type";
        public const string Difficulty = "difficulty";
        public const string GameStarted = "game_started";
    }

    /// <summary>
    /// Names under which remote calls are sent and handled. The value is what both ends must share,
    /// not the constant's name, and the arguments must agree in order and type with the handler's
    /// declaration.
    /// </summary>
    public static class RPC
    {
        public const string RPC_NetReady = "NetReady";
        public const string RPC_NetNotReady = "NetNotReady";
        /// <summary>
        /// Name and value differ in spelling here; the value is what is sent.
        /// </summary>
        public const string RPC_BoostItemToSever = "BoostItemToServer";
        /// <summary>
        /// Carries the custom bot flag and then the Map, in the order that OnCreated declares them.
        /// The handler ignores the call unless its caller was the room's master.
        /// </summary>
        public const string RPC_LoadGameScene = "LoadGameScene";
        public const string RPC_UpdateTeamListOverNetwork = "UpdateTeamListOverNetwork";
        public const string RPC_StartMatch = "StartMatch";
        public const string RPC_RandomZone = "RandomZone";
        public const string RPC_InitializePlayerCharacter = "InitializePlayerCharacter";
        public const string RPC_ActivateWeaponOnAllClient = "ActivateWeaponOnAllClient";
        public const string RPC_GetDamagedOverNetwork = "GetDamagedOverNetwork";
        public const string RPC_GetArmorDamagedOverNetwork = "GetArmorDamageOverNetwork";
        public const string RPC_EquipMedkitOverNetwork = "EquipMedkitOverNetwork";
        public const string RPC_EquipArmorOverNetwork = "EquipArmorOverNetwork";
        public const string RPC_EquipWeaponOverNetwork = "EquipWeaponOverNetwork";
        public const string RPC_EquipSpeedBoosterOverNetwork = "EquipSpeedBoosterOverNetwork";
        public const string RPC_EquipScopeOverNetwork = "EquipScopeOverNetwork";
        public const string RPC_CollectTreasureOverNetwork = "CollectTreasureOverNetwork";
        public const string RPC_IncreaseAmmoOverNetwork = "IncreaseAmmoOverNetwork";
        public const string RPC_SetAmmoOverNetwork = "SetAmmoOverNetwork";
        public const string RPC_ResetCharacterSpeedOverNetwork = "ResetCharacterSpeedOverNetwork";
        public const string RPC_TriggeredItemEnterOverNetwork = "TriggeredItemEnterOverNetwork";
        public const string RPC_TriggeredItemExitOverNetwork = "TriggeredItemExitOverNetwork";
        public const string RPC_DestroyItemOverNetwork = "DestroyItemOverNetwork";
        public const string RPC_InitializeOverNetwork = "InitializeOverNetwork";
        public const string RPC_ShrinkZoneOverNetowrk = "ShrinkZoneOverNetowrk";
        public const string RPC_ShowZoneCountDownUIOverNetwork = "ShowZoneCountDownUIOverNetwork";
        public const string RPC_SetTreasureToMonsterOverNetwork = "SetTreasureToMonsterOverNetwork";
        public const string RPC_SpawnTreasureOverNetwork = "SpawnTreasureOverNetwork";
        public const string RPC_DropTreasureBoxOverNetwork = "DropTreasureBoxOverNetwork";
        public const string RPC_DropItemsOverNetwork = "DropItemsOverNetwork";
        public const string RPC_DropPreviousActiveWeaponOverNetwork = "DropPreviousActiveWeaponOverNetwork";
        public const string RPC_UpdateMovementOverNetwork = "UpdateMovementOverNetwork";
        public const string RPC_UpdateRotationOverNetwork = "UpdateRotationOverNetwork";
        public const string RPC_UpdateAIMovementOverNetwork = "UpdateAIMovementOverNetwork";
        public const string RPC_UpdateAIRotationOverNetwork = "UpdateAIRotationOverNetwork";
        public const string RPC_SetAmmoCountToZeroOverNetwork = "SetAmmoCountToZeroOverNetwork";
        public const string RPC_IncreaseHealthOfMonsterOverNetwork = "IncreaseHealthOfMonsterOverNetwork";
        public const string RPC_ChangeWeaponAnimationController = "ChangeWeaponAnimationController";
        public const string RPC_ClickRpc = "ClickRpc";
        public const string RPC_DestroyRpc = "DestroyRpc";
        public const string RPC_DestroySpaceship = "DestroySpaceship";
        public const string RPC_Fire = "Fire";
        public const string RPC_GiveDamageOnline = "GiveDamageOnline";
        public const string RPC_LandedFunction = "LandedFunction";
        public const string RPC_OnlinePlayerAssign = "OnlinePlayerAssign";
        public const string RPC_PickUpFunctionOnline = "PickUpFunctionOnline";
        public const string RPC_PlayerWeaponAnimation = "PlayerWeaponAnimation";
        public const string RPC_RespawnSpaceship = "RespawnSpaceship";
        public const string RPC_SpawnAllPlayers = "SpawnAllPlayers";
        public const string RPC_AddCharacterToList = "AddCharacterToList";
        public const string RPC_AddCharacterToTeam = "AddCharacterToTeam";
        public const string RPC_AddParticipantsToTeam = "AddParticipantsToTeam";
        public const string RPC_ActiveChar = "ActiveChar";
        public const string RPC_Death = "Death";
        public const string RPC_Killed = "Killed";
        /// <summary>
        /// This value keeps the RPC_ prefix, as the next one does, while a name such as "Shoot"
        /// goes without it.
        /// </summary>
        public const string RPC_ReceivePing = "RPC_ReceivePing";
        public const string RPC_RequestMasterClient = "RPC_RequestMasterClient";
        public const string RPC_setcharacter = "setcharacter";
        public const string RPC_Shoot = "Shoot";
        public const string RPC_FrndIcon = "FrndIcon";
        public const string RPC_ChangeMasterClient = "";
    }
}
