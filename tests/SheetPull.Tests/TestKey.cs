/*
 * Makes a fresh RSA key, wraps it in a certificate and writes that to the given folder, which must
 * already exist. The tool signs with the file, and FakeGoogleServer verifies with PublicKey.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace SheetPull.Tests;

/// <summary>A throwaway self-signed service-account key, exported to a password-protected .p12.</summary>
public sealed class TestKey : IDisposable
{
    public const string Email = "pull-bot@quibbet-authoring.iam.example";
    public const string Password = "p12-Pass-8d41e";

    public RSA PublicKey { get; }
    public string Path { get; }
    public byte[] FileBytes { get; }

    public TestKey(string folder)
    {
        using var rsa = RSA.Create(2048);
        var request = new CertificateRequest("CN=" + Email, rsa, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        // Starting a day back keeps the certificate valid despite small clock differences.
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        FileBytes = certificate.Export(X509ContentType.Pkcs12, Password);
        Path = System.IO.Path.Combine(folder, "service-account.p12");
        File.WriteAllBytes(Path, FileBytes);
        // A separate object is needed because rsa is disposed when the constructor ends.
        PublicKey = RSA.Create(rsa.ExportParameters(includePrivateParameters: false));
    }

    public void Dispose() => PublicKey.Dispose();
}
