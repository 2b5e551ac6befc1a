namespace Zorvane.Engine.Physics;

/// <summary>A shape on its entity's layer. A trigger and a body that meet both hear of it, each given the other.</summary>
public abstract class Collider : Behaviour
{
    private bool _isOn = true;

    public Signal<Collider> Entered { get; } = new();

    /// <summary>Raised on every later physics step for as long as the two overlap.</summary>
    public Signal<Collider> Stayed { get; } = new();

    public Signal<Collider> Exited { get; } = new();

    /// <summary>While off, nothing meets the shape. Switching off raises no exit; switching on raises enter anew.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn && !value) ForgetContacts();
            _isOn = value;
        }
    }

    private protected abstract void ForgetContacts();
}
