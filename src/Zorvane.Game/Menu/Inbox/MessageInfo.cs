/*
 * Drives one message row, whose widgets InboxWindowView.Row assigns. The toggle reports its state
 * to ToggleMessage, and both directions end in Show, which keeps envelope, arrow and body in step.
 */
namespace Halvorn.Zorvane.Menu;

/// <summary>One message of the inbox: its subject, which opens to show the body.</summary>
public sealed class MessageInfo : Behaviour
{
    internal Image _envelope = null!, _arrow = null!;
    internal Label _subject = null!, _body = null!;
    internal Toggle _toggle = null!;

    public int Id { get; private set; }

    public void SetMessageInfo(Message message) => (Id, _subject.Text, _body.Text) = (message.id, message.title, message.body);

    public void CollapseMessage() => Show(Icons.Envelope, isOpen: false);

    public void ExpandMessage() => Show(Icons.OpenEnvelope, isOpen: true);

    public void ToggleMessage(bool isOn)
    {
        if (isOn) ExpandMessage();
        else CollapseMessage();
        NewAudioManager.Click();
    }

    protected override void OnEnabled()
    {
        CollapseMessage();
        // Brings the toggle in line with the collapsed row without going through ToggleMessage and
        // its click sound.
        _toggle.SetQuietly(false);
    }

    private void Show(Picture envelope, bool isOpen)
    {
        (_envelope.Picture, _arrow.Rotation) = (envelope, isOpen ? 90 : 0);
        _body.SetActive(isOpen);
    }
}
