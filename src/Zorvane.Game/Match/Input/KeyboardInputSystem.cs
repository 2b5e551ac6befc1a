namespace Halvorn.Zorvane.InputSystems;

/// <summary>The keys as a character's input. It is kept switched off: the joysticks take the keys themselves.</summary>
public sealed class KeyboardInputSystem : KeyboardInputSystemTemp
{
    private Character? _character;

    public void Initialize(Character character) => _character = character;

    protected override void OnFixedStep()
    {
        if (_character is { IsDead: false, RoomView.IsMine: true }) base.OnFixedStep();
    }
}
