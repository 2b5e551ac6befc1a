/*
 * Saves JPEG pictures of the menu, the shop and two staged matches into the folder given as the
 * first argument. One window serves the whole run, while the menu part and each match have a rig
 * of their own that is disposed before the next begins. Save draws whatever the current rig shows
 * at that moment, so the waits before it decide what is in the picture.
 */
using System.Numerics;
using Halvorn.Zorvane;
using Halvorn.Zorvane.Content;
using Halvorn.Zorvane.Frame;
using Halvorn.Zorvane.Multiplayer;
using SkiaSharp;
using Zorvane.Desktop.Windowing;
using Zorvane.Engine.Core;
using Zorvane.Engine.Navigation;
using Zorvane.Pilot.Harness;
using Zorvane.Pilot.Matches;

var folder = Directory.CreateDirectory(args[0]).FullName;
using var window = GameWindow.Open(new WindowOptions { IsPaced = false });

using (var rig = new Rig { IsUnisolated = true })
{
    var player = rig.Start(Launch.SignedIn());
    player.WaitScene(SceneNames.MainMenu);
    player.Sleep(4);
    Save("menu");
    player.Click("OnClick_ShopButton");
    player.Sleep(1);
    Save("shop");
}

Match("dhaka", RoomEnums.Map.Dhaka, dropOver: new(-150, 0, -50), fightAt: new(-5, 0, 45));
Match("chattogram", RoomEnums.Map.Chattogram, dropOver: new(70, 0, -60), fightAt: new(50, 0, -170));

void Match(string name, RoomEnums.Map map, Vector3 dropOver, Vector3 fightAt)
{
    using var rig = new Rig { IsUnisolated = true };
    var players = rig.StartPlayers(1);
    var player = players[0];
    players.EnterLobby(new MatchSetup(RoomEnums.GameMode.Squad, map));
    // Set before play begins, so that the drop happens over the chosen place.
    GameManager.Instance.SetSpawnPositionProperties(Walkable(dropOver));
    player.WaitPhase(Halvorn.Zorvane.Match.MatchPhase.InPlay);
    player.WaitUntil(() => MatchDriving.Own.Entity.Position.Y < 16);
    Save($"{name}-drop");

    player.WaitLanded();
    // Everyone has to be down, not just the own character, before it is moved to the fight.
    player.WaitUntil(() => GameManager.Instance._characters.TrueForAll(character => character.CharacterFlying.IsLanded));
    MatchDriving.Own.Entity.Position = Walkable(fightAt);
    player.Sleep(2);
    Scenes.SpawnBehaviour(new Brawl(bots: 6, monsters: 2));
    player.Sleep(0.9);
    Save($"{name}-fight");
}

// Falls back to the given point when the mesh has nothing within 30. Needs a loaded mesh, so it is
// called only after the lobby is entered.
Vector3 Walkable(Vector3 near) => NavigationMesh.Current!.TryFindNearest(near, 30, out var spot) ? spot : near;

void Save(string name)
{
    // The process id keeps runs side by side from sharing the temporary file.
    var exact = Path.Combine(Path.GetTempPath(), $"zorvane-{Environment.ProcessId}.png");
    // No draw is hooked to the rig's frames here, so the window is drawn just before the capture.
    window.Draw();
    window.SaveScreenshot(exact);
    using (var picture = SKImage.FromEncodedData(exact))
    using (var small = picture.Encode(SKEncodedImageFormat.Jpeg, 88))
        File.WriteAllBytes(Path.Combine(folder, name + ".jpg"), small.ToArray());
    File.Delete(exact);
    Console.WriteLine(name);
}
