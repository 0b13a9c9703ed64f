using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Quorvix.Hoardex;

/// <summary>
/// The store's cipher: a key from PBKDF2-HMAC-SHA1 (1000 iterations) over the pass phrase and a fresh salt, then
/// Rijndael with 32-byte blocks in CBC with PKCS #7 padding. Output is salt ‖ iv ‖ ciphertext. Files can only be
/// read with the phrase that wrote them.
/// </summary>
public static class Encryptor
{
    public const int Keysize = 256;
    public const int DerivationIterations = 1000;
    public const int PassPhraseLength = 100;

    private const int BlockBytes = Keysize / 8;
    private const int HeaderBytes = 2 * BlockBytes;

    /// <summary>The phrase built into the game; a setting may replace it.</summary>
    public const string BuiltInPassPhrase =
        "weblbgvjDLnm6aGNyrSuYoGqGTfiuK1RuRuYj4N87ErMz4HIHcTFFNKTKhzXvxObL0RJBxIBZoTGhqUa1i5m9FZBHf1eIu3qMaYb";

    /// <summary>The pass phrase in use (main thread; set once at boot from the settings).</summary>
    public static string KEY_PHRASE { get; private set; } = BuiltInPassPhrase;

    /// <summary>Uses <paramref name="phrase"/> from now on; throws <see cref="ArgumentException"/> for a phrase that is not 100 ASCII letters and digits.</summary>
    public static void UsePassPhrase(string phrase)
    {
        if (ValidatePassPhrase(phrase) is { } problem) throw new ArgumentException(problem, nameof(phrase));
        KEY_PHRASE = phrase;
    }

    /// <summary>Back to the built-in phrase (a fresh boot).</summary>
    public static void UseBuiltInPassPhrase() => KEY_PHRASE = BuiltInPassPhrase;

    /// <summary>Why <paramref name="phrase"/> cannot be a pass phrase (never quoting it), or null when it can.</summary>
    public static string? ValidatePassPhrase(string? phrase)
    {
        if (phrase is null) return "the store pass phrase is missing";
        if (phrase.Length != PassPhraseLength)
            return $"the store pass phrase must be {PassPhraseLength} letters and digits, not {phrase.Length} characters";
        foreach (char c in phrase)
            if (!char.IsAsciiLetterOrDigit(c)) return "the store pass phrase may hold only ASCII letters and digits";
        return null;
    }

    public static byte[] Encrypt(byte[] plainBytes) => Encrypt(plainBytes, KEY_PHRASE);

    public static byte[] Decrypt(byte[] encryptedBytes) => Decrypt(encryptedBytes, KEY_PHRASE);

    public static string Encrypt(string plainText) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(plainText)));

    public static string Decrypt(string encryptedText) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(encryptedText)));

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockBytes);

    internal static byte[] Encrypt(byte[] plainBytes, string phrase)
    {
        ArgumentNullException.ThrowIfNull(plainBytes);
        var salt = Generate256BitsOfRandomEntropy();
        var iv = Generate256BitsOfRandomEntropy();
        var cipher = NewCipher(forEncryption: true, DeriveKey(phrase, salt), iv);
        var output = new byte[HeaderBytes + cipher.GetOutputSize(plainBytes.Length)];
        salt.CopyTo(output, 0);
        iv.CopyTo(output, BlockBytes);
        int n = cipher.ProcessBytes(plainBytes, 0, plainBytes.Length, output, HeaderBytes);
        n += cipher.DoFinal(output, HeaderBytes + n);
        return n == output.Length - HeaderBytes ? output : output[..(HeaderBytes + n)];
    }

    /// <summary>
    /// The plaintext followed by zero bytes, in an array as long as the ciphertext. Throws
    /// <see cref="CryptographicException"/> for data that is too short, not whole blocks, or badly padded
    /// (which is what a wrong pass phrase gives).
    /// </summary>
    internal static byte[] Decrypt(byte[] encryptedBytes, string phrase)
    {
        ArgumentNullException.ThrowIfNull(encryptedBytes);
        int cipherLength = encryptedBytes.Length - HeaderBytes;
        if (cipherLength < BlockBytes) throw new CryptographicException("encrypted data too short");
        if (cipherLength % BlockBytes != 0) throw new CryptographicException("encrypted data is not whole cipher blocks");
        var salt = encryptedBytes[..BlockBytes];
        var iv = encryptedBytes[BlockBytes..HeaderBytes];
        var cipher = NewCipher(forEncryption: false, DeriveKey(phrase, salt), iv);
        var output = new byte[cipherLength];
        try
        {
            int n = cipher.ProcessBytes(encryptedBytes, HeaderBytes, cipherLength, output, 0);
            cipher.DoFinal(output, n);
        }
        catch (CryptoException e)
        {
            throw new CryptographicException("encrypted data does not decrypt: " + e.Message, e);
        }
        return output;
    }

    private static byte[] DeriveKey(string phrase, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(phrase), salt, DerivationIterations, HashAlgorithmName.SHA1, BlockBytes);

    private static PaddedBufferedBlockCipher NewCipher(bool forEncryption, byte[] key, byte[] iv)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(forEncryption, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher;
    }
}
