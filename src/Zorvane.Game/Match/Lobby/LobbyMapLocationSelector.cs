/*
 * Keeps a target and a pin for each of four team positions, and lets the pins glide to their
 * targets frame by frame. A tap is cast as a ray from the map camera; where it meets the drop
 * ground, the local player's target moves and the new place goes to GameManager. Teammates'
 * targets change through room properties, the bot event or UpdatePointer. The pins and camera must
 * be assigned before use, and Initialize must run before taps, because it sets the layer masks.
 */
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane;

/// <summary>
/// Turns a tap on the lobby map into the drop point, and moves the team's pointers. They go by team position, whoever is
/// local: the "local player" pointer is simply that of position 0.
/// </summary>
public sealed class LobbyMapLocationSelector : Behaviour
{
    private const float TapReach = 1000;
    /// <summary>
    /// Pointer and Target have one case per position, the fourth being their default, so a larger
    /// team needs new cases in both.
    /// </summary>
    private const int TeamSize = 4;

    internal DropPin _localPlayerMapPointerTransform = null!, _firstTeammateMapPointerTransform = null!;
    internal DropPin _secondTeammateMapPointerTransform = null!, _thirdTeammateMapPointerTransform = null!;
    internal Camera _lobbyCanvasCamera = null!;
    /// <summary>
    /// Share of the remaining distance covered per second, not a speed in world units.
    /// </summary>
    internal float _mapPointerTeleportSpeed = 10;

    private int _dropGroundLayerMask, _sceneLayerMask;
    private Vector3 _localPlayerPointerPosition, _firstTeammatePointerPosition;
    private Vector3 _secondTeammatePointerPosition, _thirdTeammatePointerPosition;

    /// <summary>
    /// Looked up on each use, so a changed team position takes effect at once.
    /// </summary>
    private static int OwnPosition => GameManager.Instance._localPlayerConfig._teamPosition;

    public void Initialize(Vector3 mapPointerPosition)
    {
        (_dropGroundLayerMask, _sceneLayerMask) = (Layers.Mask(Layers.DropGround), Layers.Mask(Layers.Scene));
        for (var position = 0; position < TeamSize; position++) Pointer(position).SetActive(position == 0);
        SetMapPointerAt(mapPointerPosition);
        // Puts this pin on its target at once; OnFrame would make it glide there.
        Pointer(0).WorldPosition = Target(0);
    }

    public void SetMapPointerAt(Vector3 position)
    {
        // Keeps the pin's own height: a hit at (5, 12, 7) with the pin at height 3 gives (5, 3,
        // 7).
        if (IsPlace(OwnPosition)) Target(OwnPosition) = position with { Y = Pointer(OwnPosition).WorldPosition.Y };
    }

    public void UpdateSpawnPositionProperties()
    {
        // Sends the target rather than the pin's place, which may still be on its way.
        if (IsPlace(OwnPosition)) GameManager.Instance.SetSpawnPositionProperties(Target(OwnPosition));
    }

    public void UpdateLocalPlayerPointer(Vector3 spawnPosition) => UpdatePointer(0, spawnPosition);

    public void UpdateFirstTeammatePointer(Vector3 spawnPosition) => UpdatePointer(1, spawnPosition);

    public void UpdateSecondTeammatePointer(Vector3 spawnPosition) => UpdatePointer(2, spawnPosition);

    public void UpdateThirdTeammatePointer(Vector3 spawnPosition) => UpdatePointer(3, spawnPosition);

    /// <summary>Shows the pointer of a team position and sends it on its way.</summary>
    public void UpdatePointer(int teamPosition, Vector3 spawnPosition)
    {
        // Without this check, a position such as 7 would fall to the default case and move the
        // fourth pin.
        if (!IsPlace(teamPosition)) return;
        Target(teamPosition) = spawnPosition;
        Pointer(teamPosition).SetActive(true);
    }

    internal void OnTap(Vector2 pixel)
    {
        var ray = _lobbyCanvasCamera.ScreenToRay(pixel);
        // A scene object anywhere along the ray within reach cancels the tap, so it leaves the
        // drop point unchanged.
        if (PhysicsWorld.Raycast(ray.Origin, ray.Direction, TapReach, _sceneLayerMask, out _)) return;
        if (!PhysicsWorld.Raycast(ray.Origin, ray.Direction, TapReach, _dropGroundLayerMask, out var hit)) return;
        NewAudioManager.Click();
        // The target must be set first, because the next call reads it back to publish it.
        SetMapPointerAt(hit.Point);
        UpdateSpawnPositionProperties();
    }

    internal DropPin Pointer(int teamPosition) => teamPosition switch
    {
        0 => _localPlayerMapPointerTransform,
        1 => _firstTeammateMapPointerTransform,
        2 => _secondTeammateMapPointerTransform,
        _ => _thirdTeammateMapPointerTransform,
    };

    protected override void OnEnabled()
    {
        Listen(RoomEvents.OnPlayerPropertiesUpdate, OnPlayerPropertiesUpdate);
        Listen(GameModeEvents.OnBotTeammatePartnerConnected, OnBotTeammatePartnerConnected);
    }

    protected override void OnFrame()
    {
        for (var position = 0; position < TeamSize; position++)
        {
            var pin = Pointer(position);
            // At speed 10 and a frame of 0.02 seconds, a pin covers a fifth of what is left: from
            // 5 units away it moves 1, then 0.8, slowing as it arrives.
            pin.WorldPosition = Maths.Lerp(pin.WorldPosition, Target(position), _mapPointerTeleportSpeed * Time.Delta);
        }
    }

    private static bool IsPlace(int teamPosition) => teamPosition is >= 0 and < TeamSize;

    private void OnPlayerPropertiesUpdate(RoomPlayer targetPlayer, PropertyTable changedProps)
    {
        // The local player's target was already set by the tap itself.
        if (targetPlayer.UserId == GameSceneRoomConnectionManager.Instance.LocalPlayer.UserId) return;
        // Changes to other properties arrive here as well and say nothing about the drop point.
        if (!changedProps.ContainsKey(PlayerProperties.SpawnPosition)) return;
        if (GameModeHandler.Instance.GameMode is not (GameMode.Duo or GameMode.Squad)) return;

        // Moves the target without showing the pin; that is left to UpdatePointer.
        var position = RoomUtility.GetPlayerProperties<int>(targetPlayer, PlayerProperties.TeamPosition);
        if (IsPlace(position))
            Target(position) = RoomUtility.GetPlayerProperties<Vector3>(targetPlayer, PlayerProperties.SpawnPosition);
    }

    private void OnBotTeammatePartnerConnected(ZorvanePlayerConfig playerConfig)
    {
        // Position 0 is left out, so a bot cannot move the first pin through this event.
        if (playerConfig._teamPosition > 0) UpdatePointer(playerConfig._teamPosition, playerConfig._spawnPosition);
    }

    /// <summary>
    /// Returns the field itself by reference, so assigning to the result moves the stored target.
    /// Callers keep to positions 0 to 3.
    /// </summary>
    private ref Vector3 Target(int teamPosition)
    {
        switch (teamPosition)
        {
            case 0: return ref _localPlayerPointerPosition;
            case 1: return ref _firstTeammatePointerPosition;
            case 2: return ref _secondTeammatePointerPosition;
            default: return ref _thirdTeammatePointerPosition;
        }
    }
}
