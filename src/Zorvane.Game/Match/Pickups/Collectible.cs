using RPC = Halvorn.Zorvane.Multiplayer.RoomEnums.RPC;

namespace Halvorn.Zorvane.Match;

/// <summary>
/// Something collected by standing on it. Entries and exits travel through the server, so every client keeps the same
/// queue and runs the same timer; only the owner of the first in the queue hands the item over.
/// </summary>
public abstract class Collectible(PickupUI pickupUi, ParticleEmitter destroyEffect, AudioClip pickupSfx)
    : Behaviour, ICollectibles
{
    /// <summary>In place of a layer index, keeps the template's layer.</summary>
    public const int TemplateLayer = -1;

    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 1.5f;
    private const float FinishingSeconds = 0.5f;

    private readonly List<CharacterItemConsumer> _characters = [];

    /// <summary>Whoever has stood here may claim the item: a claim can cross its own exit on the wire.</summary>
    private readonly HashSet<RoomView> _visitors = [];

    private Trigger _collider = null!;
    private Routine? _collection;
    private bool _isInitialized;

    public abstract PickupItemType ItemTypeOfCollectible { get; }

    protected abstract float PickupTime { get; }

    /// <summary>Whether the characters of this client may not take the item.</summary>
    protected virtual bool IsRestricted => false;

    protected RoomView View { get; private set; } = null!;

    public void TriggerItemWhenCharacterEnter(int viewId) =>
        View.Call(RPC.RPC_TriggeredItemEnterOverNetwork, Target.AllViaServer, viewId);

    public void TriggerItemWhenCharacterExit(int viewId) =>
        View.Call(RPC.RPC_TriggeredItemExitOverNetwork, Target.AllViaServer, viewId);

    protected override void OnCreated()
    {
        (View, _collider) = (Owner.Get<RoomView>(), Owner.Get<Trigger>());
        _collider.IsOn = false;
        View.Declare<string, int, Vector3>(RPC.RPC_InitializeOverNetwork, InitializeOverNetwork);
        View.Declare<int>(RPC.RPC_TriggeredItemEnterOverNetwork, TriggeredItemEnterOverNetwork);
        View.Declare<int>(RPC.RPC_TriggeredItemExitOverNetwork, TriggeredItemExitOverNetwork);
        View.Declare(RPC.RPC_DestroyItemOverNetwork, DestroyItemOverNetwork);
    }

    protected void SendRecord(object record, int layerIndex, float jumpFromX, float jumpFromZ) => View.Call(
        RPC.RPC_InitializeOverNetwork, Target.All, Json.Write(record), layerIndex,
        new Vector3(jumpFromX, Entity.Position.Y, jumpFromZ));

    /// <summary>Keeps the record in the text, if it is a sound one.</summary>
    protected abstract bool ReadRecord(string json);

    protected abstract void Give(CharacterItemConsumer collector);

    /// <summary>Runs on the client that owns the collector, once the time is up.</summary>
    protected virtual void HandOver(CharacterItemConsumer collector)
    {
        NewAudioManager.PlayEffectAt(pickupSfx, Loudness.Pickup, Entity.Position);
        Give(collector);
        View.Call(RPC.RPC_DestroyItemOverNetwork, Target.Master);
    }

    /// <summary>Whether the call now running comes from a client that may have collected the item.</summary>
    protected bool IsClaimed() => View.IsMine && !Owner.IsDoomed && _visitors.Any(View.CallerOwns);

    private void InitializeOverNetwork(string recordJson, int layerIndex, Vector3 jumpFrom)
    {
        var isSound = !_isInitialized && layerIndex is TemplateLayer or Layers.Pickup or Layers.BotPickup;
        if (!View.Accepts(isSound && View.CallerOwns(View) && CallChecks.IsPlace(jumpFrom) && ReadRecord(recordJson))) return;
        _isInitialized = true;
        if (layerIndex != TemplateLayer) Entity.Layer = layerIndex;
        if (GameManager.Instance is { _isMatchOn: true }) JumpIntoPlace(jumpFrom);
        else PlayIdleAnimation();

        _collider.IsOn = !IsRestricted;
        pickupUi.Owner.SetActive(!IsRestricted);
    }

    private void JumpIntoPlace(Vector3 from)
    {
        var to = Entity.Position;
        Animate(Vector3.Zero, Vector3.One, JumpSeconds, scale => Entity.LocalScale = scale).Eased(Ease.Linear);
        Animate(0, 1, JumpSeconds, t => Entity.Position = OnArc(t)).Eased(Ease.Bounce).Then(PlayIdleAnimation);

        Vector3 OnArc(float t) => Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * JumpHeight * t * (1 - t));
    }

    private void PlayIdleAnimation() => Owner.FindInChildren<Animator>()?.Play("PickUp");

    private void TriggeredItemEnterOverNetwork(int viewId)
    {
        if (Character.Find(viewId) is not { } character || _characters.Contains(character.CharacterItemConsumer)) return;
        if (!View.Accepts(_isInitialized && character.CharacterType.IsFighter() && View.CallerOwns(character.RoomView))) return;
        _characters.Add(character.CharacterItemConsumer);
        _visitors.Add(character.RoomView);
        if (_characters.Count == 1) _collection = Run(CollectItemRoutine());
    }

    private void TriggeredItemExitOverNetwork(int viewId)
    {
        if (Character.Find(viewId) is { } character && View.Accepts(View.CallerOwns(character.RoomView)))
            LeaveQueue(character.CharacterItemConsumer);
    }

    private void DestroyItemOverNetwork()
    {
        if (View.Accepts(IsClaimed())) View.Destroy();
    }

    private void LeaveQueue(CharacterItemConsumer character)
    {
        var place = _characters.IndexOf(character);
        if (place >= 0) _characters.RemoveAt(place);
        if (place != 0) return;

        _collection?.Stop();
        pickupUi.UpdatePickupProgressionFiller(0, 1);
        if (_characters.Count > 0) _collection = Run(CollectItemRoutine());
        else _collider.IsOn = !IsRestricted;
    }

    private IEnumerable<Wait> CollectItemRoutine()
    {
        var collector = _characters[0];
        if (collector.Character.IsLocalPlayer)
            NewAudioManager.PlayEffectAt(Sounds.PickupBegun, Loudness.PickupBegun, Entity.Position);
        for (var elapsed = 0f; elapsed <= PickupTime && !IsGone(); elapsed += Time.Delta)
        {
            pickupUi.UpdatePickupProgressionFiller(elapsed, PickupTime);
            yield return Wait.NextFrame;
        }

        if (!IsGone())
        {
            _collider.IsOn = false;
            pickupUi.UpdatePickupProgressionFiller(1, 1);
            destroyEffect.Play();
            yield return Wait.Seconds(FinishingSeconds);
        }

        // The other clients go on watching: the collector's owner may quit, or this client may inherit a bot.
        while (!IsGone() && !collector.Character.RoomView.IsMine) yield return Wait.NextFrame;
        if (IsGone())
        {
            yield return Wait.NextFrame;
            LeaveQueue(collector);
        }
        else HandOver(collector);

        bool IsGone() => collector.IsDestroyed || collector.Character.IsDead;
    }
}
