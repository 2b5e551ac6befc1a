namespace Halvorn.Zorvane.Frame;

// Behaviours that switch something off or on after a fixed time.

public sealed class CustomStartButton(Button button) : Behaviour
{
    public void ClickOnce()
    {
        button.IsInteractable = false;
        After(0.6f, UnlockButton);
    }

    public void UnlockButton() => button.IsInteractable = true;
}

public sealed class DeactiveMySelf : Behaviour
{
    private float _time;

    protected override void OnEnabled() => _time = 0;

    protected override void OnFrame()
    {
        if ((_time += Time.Delta) > 0.5f) Owner.SetActive(false);
    }
}

/// <summary>Despite its name it only deactivates its object.</summary>
public sealed class DestroyMe : Behaviour
{
    protected override void OnStart() => After(0.3f, () => Owner.SetActive(false));
}

public sealed class DestroySec : Behaviour
{
    protected override void OnCreated() => Owner.Destroy(afterSeconds: 3);
}
