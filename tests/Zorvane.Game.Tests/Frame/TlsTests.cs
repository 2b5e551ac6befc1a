using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Zorvane.Engine.Net;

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

        // No machine here trusts an authority that would vouch for a server, so the handshake's verdict is given directly.
        var host = first.Wire.Requests.First(request => request.Url.Port == rig.Server.Port).Url.Host;
        using var key = ECDsa.Create();
        using var vouched = new CertificateRequest("CN=" + host, key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.MaxValue);
        Assert.False(first.Read(() => KnownServers.Accepts(host, vouched, SslPolicyErrors.None)));
        var (profile, known) = (first.Name, Path.Combine(first.ProfileFolder, "known_servers.json"));
        first.Dispose();

        // What the profile remembers is another certificate than the one that the server shows now.
        File.WriteAllText(known, File.ReadAllText(known).Replace(rig.Server.Fingerprint, "00:11"));
        using var again = rig.Start(new Launch { Profile = profile });
        again.WaitText("shows another certificate than before");
        again.AbsentRequest("get-user-data");
    }
}
