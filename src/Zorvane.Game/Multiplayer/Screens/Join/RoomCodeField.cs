/*
 * Builds the centred, digits-only field for a room code. CodeLength sets its limit, while the 6 in
 * the hint is fixed text.
 */
namespace Halvorn.Zorvane.Multiplayer;

internal static class RoomCodeField
{
    public static TextField Build(Action<string> onChanged) =>
        Ui.Field("Enter the 6-digit code", onChanged, MainMenuRoomConnectionManager.CodeLength, digitsOnly: true)
            .Set(field => field.Align = TextAlign.Centre);
}
