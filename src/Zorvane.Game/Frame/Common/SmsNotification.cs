using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Frame;

/// <summary>
/// Shows an SMS at the top of the window, as a phone would. It reads the sandbox's inbox, which answers only on the server's
/// own machine; a player anywhere else is told so.
/// </summary>
public sealed class SmsNotification : Singleton<SmsNotification>
{
    private const float ShownSeconds = 30;

    protected override bool SurvivesScenes => false;

    /// <summary>Call it once the backend has answered that it sent a message to this number, given with its "88".</summary>
    public static void ShowLatest(string number)
    {
        Dismiss();
        Http.Send(HttpCall.Get($"{GameSettings.Current.SandboxOrigin}sms?number={Uri.EscapeDataString(number)}"), reply =>
        {
            if (reply.Status == 403)
                Show("Your code can be read only on the server's machine. Ask its owner, or play as a guest.");
            else if (!reply.IsError && Json.Read<List<Sms>>(reply.Text) is [.., var latest]) Show(latest.text);
        }, onFailure: _ => { });
    }

    public static void Dismiss()
    {
        if (Exists) Instance.Owner.Destroy();
    }

    private static void Show(string text)
    {
        var card = new Button(Dismiss).Skinned(Skins.Paper with { Radius = Radius.Large })
            .Pad(Gap.Medium).Wide(520).At(Anchors.Top)
            .Holding(Ui.Row(Gap.Medium,
                Ui.Icon(Icons.Envelope, 52),
                Ui.Column(0,
                    Ui.Caption("Messages  ·  now").Coloured(Colors.DeepTeal),
                    Ui.Strong(text).Verbatim().Wrapped().Coloured(Colors.Night)).Grow()));
        var layer = new UiLayer(nameof(SmsNotification), CommonUiManager.LayerOrder - 1).With(new SmsNotification());
        Scenes.Spawn(layer.Holding(card)).Destroy(ShownSeconds);
        card.Offset = new(0, -120);
        card.MoveTo(new(0, Gap.Small), 0.3f).Eased(Ease.Overshoot).InRealTime();
    }

    private sealed class Sms
    {
        public string text = "";
    }
}
