using static Halvorn.Zorvane.Content.Theme;
using static Halvorn.Zorvane.Multiplayer.RoomEnums;

namespace Halvorn.Zorvane.Multiplayer;

internal static class CustomRoomWindowView
{
    public static Widget Build(CustomRoomWindowController window) =>
        Ui.Window("Custom Room", Icons.Crown, window.OnClick_BackButton,
            Ui.Layers(Ui.Row(Gap.Large,
                Ui.Layers(new Image(PartyArt.PosterOf(GameMode.Custom, Colors.Violet)).Covering().Floating())
                    .Clipped(Radius.Large).Wide(360),
                Ui.Column(Gap.Large,
                    Way(Icons.Crown, "Host a room",
                        "Share its code with up to 15 friends, and choose whether bots and monsters join in.",
                        Ui.Button("CREATE", Glyphs.Plus, window.OnClick_CreateButton, Skins.Primary)
                            .Ref(out window._buttonCreate)),
                    Way(Icons.Friends, "Join a friend", "Type the code that the room's host has sent you.",
                        Ui.Row(Gap.Medium,
                            RoomCodeField.Build(window.OnValueChanged_RoomCodeInputField).Grow()
                                .Ref(out window._inputFieldRoomCode),
                            Ui.Button("JOIN", Glyphs.Enter, window.OnClick_JoinButton).Ref(out window._buttonJoin)
                                .Set(join => window._inputFieldRoomCode.Submitted.Add(_ => join.Click()))))).Wide(580)
            ).Tall(516).Centred()).Grow());

    private static Widget Way(Picture icon, string title, string description, Widget action) =>
        Ui.Panel(
            Ui.Row(Gap.Large, Ui.Icon(icon, 96),
                Ui.Column(Gap.Tiny, Ui.Title(title), Ui.Body(description)).Packed().Grow()).Grow(),
            action).Grow();
}
