using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Zorvane.Server.Hosting;

/// <summary>
/// The certificate that the backend shows when it speaks TLS. It is made on the first run and kept beside the keys; games
/// trust it on first use and then hold to it, so its fingerprint is what a player compares.
/// </summary>
public static class ServerCertificate
{
    public const string FileName = "tls.pfx";

    /// <summary>The fingerprint of the certificate in the data folder, for a game on the same machine; empty if none.</summary>
    public static string FingerprintIn(ServerSettings settings)
    {
        try
        {
            using var certificate = X509CertificateLoader.LoadPkcs12FromFile(Path.Combine(settings.ServerFolder, FileName), null);
            return Fingerprints.Of(certificate.RawData);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or CryptographicException)
        {
            return "";
        }
    }

    internal static X509Certificate2 Load(ServerSettings settings)
    {
        var path = Path.Combine(settings.ServerFolder, FileName);
        if (File.Exists(path))
        {
            try
            {
                return X509CertificateLoader.LoadPkcs12FromFile(path, password: null);
            }
            catch (CryptographicException)
            {
                // Games have pinned the old one: a new certificate is for the owner to decide on.
                throw new ServerStartException($"The certificate {path} is damaged. Restore it from a backup. Deleting it "
                    + "makes a new one, and every game that has played here will then refuse the server until told.");
            }
        }

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Zorvane local server", key, HashAlgorithmName.SHA256);
        var now = settings.Clock.GetUtcNow();
        using var made = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(20));
        var bytes = made.Export(X509ContentType.Pkcs12);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(path, options)) file.Write(bytes);
        return X509CertificateLoader.LoadPkcs12(bytes, password: null);
    }

}
