/*
 * Builds an on/off switch whose knob, colour and caption follow the toggle. Build joins the
 * toggle, its knob and this behaviour; UpdateKnobState then redraws from IsOn on the start, on
 * each change, and after ShowAudioStates has set the values quietly.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Menu;

/// <summary>The look of the sound and music switches: the knob fills the right half when on, the left when off.</summary>
public sealed class KnobSlidingButton(Toggle _toggleComponent, Widget _transformKnob, Label _textState) : Behaviour
{
    private const float Width = 128, Rim = 4;

    /// <summary>
    /// On comes first, off second; UpdateKnobState picks by that index.
    /// </summary>
    private static readonly Skin[] Backgrounds =
        [Skins.Fill(Colors.Leaf.Darker(0.15f)), Skins.Field with { Radius = Radius.Round }];

    public static Toggle Build(Action<bool> onChanged)
    {
        // The knob is 128 / 2 - 4 = 60 wide, half of the 120 that the rim leaves inside.
        var knob = Ui.Layers(Ui.Text("", Text.Strong).Coloured(Colors.Night).Middle().Ref(out var state))
            .Skinned(Skins.Fill(Colors.Cream)).Wide(Width / 2 - Rim);
        var toggle = new Toggle(onChanged).Sized(Width, Size.SmallButton + Rim).Pad(Rim).Holding(knob);
        var look = toggle.Add(new KnobSlidingButton(toggle, knob, state));
        toggle.Changed.Add(_ => look.UpdateKnobState());
        return toggle;
    }

    /// <summary>Sets two such switches from the audio manager, without running their handlers.</summary>
    public static void ShowAudioStates(Toggle sound, Toggle music)
    {
        sound.SetQuietly(NewAudioManager.Instance.IsSoundOn);
        music.SetQuietly(NewAudioManager.Instance.IsMusicOn);
        // A quiet set leaves the redraw to the caller; without these calls the knob could stay on
        // its old side.
        sound.Get<KnobSlidingButton>().UpdateKnobState();
        music.Get<KnobSlidingButton>().UpdateKnobState();
    }

    public void UpdateKnobState()
    {
        var isOn = _toggleComponent.IsOn;
        _toggleComponent.Skin = Backgrounds[isOn ? 0 : 1];
        // Anchor and pivot move together, so the knob's own edge meets the edge of the switch.
        _transformKnob.Anchor = _transformKnob.Pivot = isOn ? Anchors.Right : Anchors.Left;
        _textState.Text = isOn ? "ON" : "OFF";
    }

    protected override void OnStart() => UpdateKnobState();
}
