/*
 * Encrypts and decrypts whole byte arrays laid out as salt, IV and ciphertext, so Decrypt needs
 * only the phrase besides the data. Both directions take a keyed engine from Engine and do the
 * chaining themselves in 32-byte steps. Salt and IV must be 32 bytes each, since Decrypt cuts at
 * 32 and 64.
 */
using System.Security.Cryptography;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Parameters;

namespace Glimward.Game.Tests.Store;

/// <summary>
/// The original platform's recipe done by hand: the key from the old PBKDF2 class over the phrase, Rijndael-256
/// blocks chained by hand (CBC), PKCS #7 added and checked by hand. Independent of the store's own composition.
/// </summary>
internal static class OriginalCipher
{
    public static byte[] Encrypt(byte[] plain, string phrase, byte[] salt, byte[] iv)
    {
        // Ranges from 1 to 32 and is never 0: 30 bytes get 2 more, while 32 bytes get a whole
        // extra block, so Decrypt can always read a pad length from the last byte.
        int pad = 32 - plain.Length % 32;
        var padded = plain.Concat(Enumerable.Repeat((byte)pad, pad)).ToArray();
        var engine = Engine(true, phrase, salt);
        var output = new byte[padded.Length];
        var previous = (byte[])iv.Clone();
        for (int b = 0; b < padded.Length; b += 32)
        {
            var block = new byte[32];
            for (int i = 0; i < 32; i++) block[i] = (byte)(padded[b + i] ^ previous[i]);
            engine.ProcessBlock(block, 0, output, b);
            previous = output[b..(b + 32)];
        }
        return salt.Concat(iv).Concat(output).ToArray();
    }

    public static byte[] Decrypt(byte[] file, string phrase)
    {
        var salt = file[..32];
        var previous = file[32..64];
        var cipher = file[64..];
        var engine = Engine(false, phrase, salt);
        var plain = new byte[cipher.Length];
        for (int b = 0; b < cipher.Length; b += 32)
        {
            engine.ProcessBlock(cipher, b, plain, b);
            for (int i = 0; i < 32; i++) plain[b + i] ^= previous[i];
            // The chain carries the ciphertext block, not the plain one just produced.
            previous = cipher[b..(b + 32)];
        }
        int pad = plain[^1];
        // The range is tested first, so the slice is only taken with a usable length.
        if (pad < 1 || pad > 32 || plain[^pad..].Any(x => x != pad)) throw new CryptographicException("bad padding");
        return plain[..^pad];
    }

    private static RijndaelEngine Engine(bool encrypt, string phrase, byte[] salt)
    {
#pragma warning disable SYSLIB0041, SYSLIB0060 // the original's own key derivation class, on purpose
        using var derive = new Rfc2898DeriveBytes(phrase, salt, 1000);
#pragma warning restore SYSLIB0041, SYSLIB0060
        var engine = new RijndaelEngine(256);
        engine.Init(encrypt, new KeyParameter(derive.GetBytes(32)));
        return engine;
    }
}
