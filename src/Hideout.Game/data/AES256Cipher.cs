using System.Security.Cryptography;
using System.Text;

namespace Hideout.Game;

/// <summary>
/// The save's cipher: AES-256-CBC, PKCS#7, a zero IV, Base64 text. The fixed IV makes equal
/// records give equal text, which the stored form relies on.
/// </summary>
public static class AES256Cipher
{
    const int KeyBytes = 32;
    static readonly byte[] ZeroIv = new byte[16];

    /// <summary>True when the key's UTF-8 form is exactly 32 bytes of printable ASCII.</summary>
    public static bool IsValidKey(string? key) =>
        key is { Length: KeyBytes } && key.All(c => c is >= '!' and <= '~');

    public static string AES_encrypt(string Input, string key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(Input), ZeroIv, PaddingMode.PKCS7));
    }

    /// <summary>Throws FormatException for bad Base64 and CryptographicException for bad padding.</summary>
    public static string AES_decrypt(string Input, string key)
    {
        using var aes = Create(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(Input), ZeroIv, PaddingMode.PKCS7));
    }

    static Aes Create(string key)
    {
        if (!IsValidKey(key)) throw new ArgumentException("The save key must be 32 printable ASCII characters.", nameof(key));
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
