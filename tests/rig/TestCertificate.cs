using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tarvello.Rig;

/// <summary>
/// The certificate of the secure <see cref="LoopbackServer"/>, which every launched game trusts in place of the system's: a
/// test's https server is then one that the game reaches as it would a real host, and no other host is trusted at all.
/// </summary>
static class TestCertificate
{
    /// <summary>Where a launched process finds the certificate with its key; the trusted one lies beside it.</summary>
    const string KeyFileVariable = "TARVELLO_TEST_CERTIFICATE";

    static readonly Lazy<(X509Certificate2 Certificate, string KeyFile)> Made = new(Make);

    public static X509Certificate2 Certificate => Made.Value.Certificate;

    /// <summary>The variables of a launch that make it trust this certificate alone.</summary>
    public static IEnumerable<(string Name, string Value)> Environment()
    {
        string keyFile = Made.Value.KeyFile;
        yield return ("SSL_CERT_FILE", Path.ChangeExtension(keyFile, ".pem"));
        yield return ("SSL_CERT_DIR", Path.Combine(Path.GetDirectoryName(keyFile)!, "none"));
        yield return (KeyFileVariable, keyFile);
    }

    static (X509Certificate2, string) Make()
    {
        if (System.Environment.GetEnvironmentVariable(KeyFileVariable) is { Length: > 0 } known)
            return (X509CertificateLoader.LoadPkcs12FromFile(known, null), known);

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(7));

        string folder = Directory.CreateTempSubdirectory("tarvello-tls-").FullName;
        string keyFile = Path.Combine(folder, "loopback.pfx");
        File.WriteAllBytes(keyFile, made.Export(X509ContentType.Pfx));
        File.WriteAllText(Path.ChangeExtension(keyFile, ".pem"), made.ExportCertificatePem());
        return (X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null), keyFile);
    }
}
