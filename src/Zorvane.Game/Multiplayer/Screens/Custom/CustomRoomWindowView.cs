/*
 * Lays out the entrance to Custom mode, a poster beside two panels for hosting and joining. Build
 * connects the layout to the controller, while Window does the drawing and knows only callbacks
 * and out parameters.
 */
using static Halvorn.Zorvane.Content.Theme;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

internal static class CustomRoomWindowView
{
    /// <summary>
    /// Fills the controller's field and buttons, which its OnEnabled needs, so the view has to be
    /// built first.
    /// </summary>
    public static Widget Build(CustomRoomWindowController window) =>
        Window(window.OnClick_BackButton, window.OnClick_CreateButton, window.OnClick_JoinButton,
            window.OnValueChanged_RoomCodeInputField, out window._inputFieldRoomCode, out window._buttonCreate,
            out window._buttonJoin);

    /// <summary>
    /// Takes plain callbacks, so the same layout can be built without a controller.
    /// </summary>
    public static Widget Window(Action onBack, Action onCreate, Action onJoin, Action<string> onCodeChanged,
        out TextField code, out Button create, out Button join)
    {
        // The second name is needed because C# doesn't let a lambda capture an out parameter, and
        // the join button's setup uses the field inside one.
        var field = code = RoomCodeField.Build(onCodeChanged);
        return Ui.Window("Custom Room", Icons.Crown, onBack,
            Ui.Layers(Ui.Row(Gap.Large,
                Ui.Layers(new Image(PartyArt.PosterOf(GameMode.Custom, Colors.Violet)).Covering().Floating())
                    .Clipped(Radius.Large).Wide(360),
                Ui.Column(Gap.Large,
                    Way(Icons.Crown, "Host a room",
                        "Share its code with up to 15 friends, and choose whether bots and monsters join in.",
                        create = Ui.Button("CREATE", Glyphs.Plus, onCreate, Skins.Primary)),
                    Way(Icons.Friends, "Join a friend", "Type the code that the room's host has sent you.",
                        Ui.Row(Gap.Medium, field.Grow(),
                            join = Ui.Button("JOIN", Glyphs.Enter, onJoin)
                                .Set(button => field.Submitted.Add(_ => button.Click()))))).Wide(580)
            ).Tall(516).Centred()).Grow());
    }

    /// <summary>
    /// The text part grows and takes the spare height, which leaves the action at the foot of the
    /// panel.
    /// </summary>
    private static Widget Way(Picture icon, string title, string description, Widget action) =>
        Ui.Panel(
            Ui.Row(Gap.Large, Ui.Icon(icon, 96),
                Ui.Column(Gap.Tiny, Ui.Title(title), Ui.Body(description)).Packed().Grow()).Grow(),
            action).Grow();
}
