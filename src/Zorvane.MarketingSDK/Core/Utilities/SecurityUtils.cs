using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>
/// The cipher of stored ids and cached events, and the request token. Both are formats that stored data and the
/// servers depend on, which is why they use algorithms that nobody would choose today.
/// </summary>
public static class SecurityUtils
{
    public static string Encrypt(string input, string hash)
    {
        using var cipher = CreateCipher(hash);
        using var encryptor = cipher.CreateEncryptor();
        var plain = Encoding.UTF8.GetBytes(input);
        return Convert.ToBase64String(encryptor.TransformFinalBlock(plain, 0, plain.Length));
    }

    /// <exception cref="FormatException">The input is not Base64.</exception>
    /// <exception cref="CryptographicException">The input was not encrypted with this pass phrase.</exception>
    public static string Decrypt(string input, string hash)
    {
        using var cipher = CreateCipher(hash);
        using var decryptor = cipher.CreateDecryptor();
        var encrypted = Convert.FromBase64String(input);
        var plain = decryptor.TransformFinalBlock(encrypted, 0, encrypted.Length);

        // One wrong pass phrase in 256 yields valid padding by chance.
        return Utf8.IsValid(plain)
            ? Encoding.UTF8.GetString(plain)
            : throw new CryptographicException("The decrypted data is not text.");
    }

    /// <summary>Proves to the maker's server, which holds the same key, that a request comes from the SDK.</summary>
    public static string GenerateToken(string input) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(input + Sdk.Settings?.TokenKey)));

    private static TripleDES CreateCipher(string hash)
    {
        var cipher = TripleDES.Create();
        cipher.Key = MD5.HashData(Encoding.UTF8.GetBytes(hash));
        cipher.Mode = CipherMode.ECB;
        cipher.Padding = PaddingMode.PKCS7;
        return cipher;
    }
}
