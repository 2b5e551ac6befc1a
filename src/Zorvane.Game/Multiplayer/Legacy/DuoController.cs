/*
 * Reads the party's mode once, on start, and switches two opposite sets of buttons to match; later
 * changes of mode are not followed.
 */
namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Shows one set of buttons in Duo and another in Solo.</summary>
public sealed class DuoController : Duo
{
    public SceneObject? DuoStartBtn, InviteBtn, DuoBtn, DuoSelectedBtn, SoloNotSelectedBtn;
    public SceneObject? StartBtn, DuoNotSelectedBtn, SoloBtn, SoloSelectedBtn;

    protected override void OnStart()
    {
        // Must come first, as it finds the SoloDuoScript that is read next.
        base.OnStart();
        // With no handler, or in another mode, the buttons stay as they are.
        if (SoloDuoScript?.GameMode is not (RoomEnums.GameMode.Solo or RoomEnums.GameMode.Duo)) return;
        var isDuo = SoloDuoScript.GameMode == RoomEnums.GameMode.Duo;
        foreach (var button in new[] { DuoStartBtn, InviteBtn, DuoBtn, DuoSelectedBtn, SoloNotSelectedBtn })
            button?.SetActive(isDuo);
        foreach (var button in new[] { StartBtn, DuoNotSelectedBtn, SoloBtn, SoloSelectedBtn }) button?.SetActive(!isDuo);
    }
}
