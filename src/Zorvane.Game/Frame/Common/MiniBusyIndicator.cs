namespace Halvorn.Zorvane.Frame;

/// <summary>The small spinner that a window shows while it waits.</summary>
public sealed class MiniBusyIndicator(Widget m_transform) : Behaviour
{
    public void Activate()
    {
        Owner.SetActive(true);
        m_transform.StopTweens();
        m_transform.Animate(0, 360, 1, angle => m_transform.Rotation = angle).Eased(Ease.Linear).InRealTime().Looping();
    }

    public void Deactivate()
    {
        m_transform.StopTweens();
        Owner.SetActive(false);
    }
}
