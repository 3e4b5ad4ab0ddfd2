/*
 * Turns one record's text into an encrypted file and back again. StoreFiles calls Seal when it
 * writes and Unseal when it reads, and builds a new instance when the password changes, since a
 * key belongs to its instance. Both methods rely on the same offsets and must get the same
 * identifier, or decryption fails.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Engine.Storage;

/// <summary>The layout of a store file: a format mark, a nonce, an authentication tag, then the AES-GCM text.</summary>
internal sealed class SaveCipher(string password)
{
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int KeyRounds = 4096;

    /// <summary>
    /// Derived at first use and then kept, so the 4096 rounds are paid once and not for each file.
    /// </summary>
    private readonly Lazy<byte[]> key = new(() =>
        Rfc2898DeriveBytes.Pbkdf2(password, "Vantorel save store"u8, KeyRounds, HashAlgorithmName.SHA256, 32)
    );

    private static ReadOnlySpan<byte> Mark => "VSV1"u8;
    /// <summary>
    /// The mark takes 4 bytes, so the nonce fills bytes 4 to 15, the tag 16 to 31, and the
    /// encrypted text starts at 32. Changing a size makes existing files unreadable.
    /// </summary>
    private static int TagStart => Mark.Length + NonceSize;
    private static int HeaderSize => TagStart + TagSize;

    /// <summary>The identifier is authenticated too, so one record's file cannot pass for another's.</summary>
    public byte[] Seal(string identifier, string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var file = new byte[HeaderSize + plain.Length];
        Mark.CopyTo(file);
        // This is a slice of the file, so filling it also stores it for Unseal. It must be new for
        // each call, as AES-GCM loses its protection when a nonce repeats under one key.
        var nonce = file.AsSpan(Mark.Length, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key.Value, TagSize);
        aes.Encrypt(
            nonce,
            plain,
            file.AsSpan(HeaderSize),
            file.AsSpan(TagStart, TagSize),
            Encoding.UTF8.GetBytes(identifier)
        );
        return file;
    }

    public string Unseal(string identifier, byte[] file)
    {
        // Exactly 32 bytes is valid: that is a sealed empty text.
        if (file.Length < HeaderSize || !file.AsSpan().StartsWith(Mark))
            throw new InvalidDataException("It is not a save file.");
        var plain = new byte[file.Length - HeaderSize];
        try
        {
            using var aes = new AesGcm(key.Value, TagSize);
            aes.Decrypt(
                file.AsSpan(Mark.Length, NonceSize),
                file.AsSpan(HeaderSize),
                file.AsSpan(TagStart, TagSize),
                plain,
                Encoding.UTF8.GetBytes(identifier)
            );
        }
        catch (CryptographicException failure)
        {
            throw new InvalidDataException("It is damaged, or was written under another password.", failure);
        }
        return Encoding.UTF8.GetString(plain);
    }
}
