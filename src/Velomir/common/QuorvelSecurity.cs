/*
 * Enciphers and deciphers configuration texts with AES in CBC mode. The string methods take the
 * key from the Cipher Config asset, use its first 16 bytes as the IV and convert to or from
 * Base64; the byte methods do the work with the key and IV they are given. Both directions must
 * derive these alike, or existing texts can no longer be read.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velomir;

/// <summary>The key with which the configured quest texts were enciphered. It travels with them, and is never logged.</summary>
[ScriptableConfig]
public interface ICipherConfig
{
    string Key { get; }
}

public sealed partial class ScriptableCipherConfig
{
    /// <summary>
    /// ASCII characters take one byte each in UTF-8, so 32 of them make exactly the 32 bytes of an
    /// AES-256 key.
    /// </summary>
    partial void Validate(ConfigNode node) =>
        node.Require(Key.Length == 32 && Key.All(char.IsAsciiLetterOrDigit), nameof(Key), "must be 32 letters and digits");
}

/// <summary>Turns configuration texts into Base64 of AES-256-CBC and back. It hides them from a glance, and no more.</summary>
public static class QuorvelSecurity
{
    private const int BlockSize = 16;

    private static byte[] key => Encoding.UTF8.GetBytes(Assets.Require<ScriptableCipherConfig>(cache: true, "Cipher Config").Key);

    /// <summary>
    /// Text that is not Base64 fails with a FormatException before any decryption starts.
    /// </summary>
    public static string DecryptStringAES(string cipherText) =>
        DecryptStringFromBytes(Convert.FromBase64String(cipherText), key, key[..BlockSize]);

    public static string EncryptStringAES(string plainText) =>
        Convert.ToBase64String(EncryptStringToBytes(plainText, key, key[..BlockSize]));

    public static string DecryptStringFromBytes(byte[] cipherText, byte[] key, byte[] iv)
    {
        // The checks stand outside the try, so an empty argument keeps its own message.
        RequireContent(cipherText, nameof(cipherText));
        RequireContent(key, nameof(key));
        RequireContent(iv, nameof(iv));
        try
        {
            using var aes = Aes.Create();
            aes.Key = key;
            // The reader assumes UTF-8 by default, which matches the bytes that
            // EncryptStringToBytes enciphers.
            using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(cipherText, iv)));
            return reader.ReadToEnd();
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            // Bad padding ends here, and so does a key or IV of the wrong length.
            throw new ArgumentException("Wrong Decryption Key", error);
        }
    }

    public static byte[] EncryptStringToBytes(string plainText, byte[] key, byte[] iv)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        RequireContent(key, nameof(key));
        RequireContent(iv, nameof(iv));
        using var aes = Aes.Create();
        aes.Key = key;
        // The default PKCS7 padding adds 1 to 16 bytes, so 16 bytes of text become 32.
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), iv);
    }

    private static void RequireContent(byte[]? bytes, string name)
    {
        if (bytes is not { Length: > 0 })
            throw new ArgumentException("It must not be empty.", name);
    }
}
