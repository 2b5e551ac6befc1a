namespace Zorvane.Game.Tests.Frame;

public sealed class TlsTests
{
    [Fact]
    public void Over_tls_a_game_trusts_its_server_on_first_use_and_plainly_refuses_another_certificate_later()
    {
        using var rig = new Rig(configure: server => server.Tls = true);
        var first = rig.Start(Launch.SignedIn());
        first.WaitScene(SceneNames.MainMenu);
        first.WaitLog("Push service initialized");
        Assert.All(first.Wire.Requests.Where(request => request.Url.Port == rig.Server.Port),
            request => Assert.Equal("https", request.Url.Scheme));
        first.WaitLog($"Its certificate is {rig.Server.Fingerprint}.");
        var (profile, known) = (first.Name, Path.Combine(first.ProfileFolder, "known_servers.json"));
        first.Dispose();

        // What the profile remembers is another certificate than the one that the server shows now.
        File.WriteAllText(known, File.ReadAllText(known).Replace(rig.Server.Fingerprint, "00:11"));
        using var again = rig.Start(new Launch { Profile = profile });
        again.WaitText("shows another certificate than before");
        again.AbsentRequest("get-user-data");
    }
}
