using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using System.Security.Cryptography;
using System.Text;
using X86Aes = System.Runtime.Intrinsics.X86.Aes;

namespace Brevan;

/// <summary>
/// The envelope of a save file: Base64 of AES-256 in ECB mode. It deters casual editing and guards no secret. Where the
/// processor has AES instructions the game works it out itself, so that playing never loads the system's cipher
/// library, some 4 MB; elsewhere, or for a key of another length, the system's cipher does it, byte for byte the same.
/// </summary>
public static class Rijndael
{
    private const int Block = 16;
    private const int Rounds = 14;

    private static readonly UTF8Encoding s_Utf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public static string RijndaelEncrypt(string pString, string pKey) =>
        Convert.ToBase64String(Encrypt(s_Utf8.GetBytes(pString), s_Utf8.GetBytes(pKey)));

    /// <exception cref="FormatException">The text is no Base64.</exception>
    /// <exception cref="CryptographicException">The text was not enciphered with this key.</exception>
    public static string RijndaelDecrypt(string pString, string pKey) =>
        s_Utf8.GetString(Decrypt(Convert.FromBase64String(pString), s_Utf8.GetBytes(pKey)));

    /// <summary>Enciphers with PKCS #7 padding, which always adds 1 to 16 bytes.</summary>
    internal static byte[] Encrypt(ReadOnlySpan<byte> plain, byte[] key, bool system = false)
    {
        if (system || !IsOwn(key))
            return SystemCipher.Encrypt(plain, key);
        var keys = Schedule(key);
        var padding = Block - plain.Length % Block;
        var text = new byte[plain.Length + padding];
        plain.CopyTo(text);
        text.AsSpan(plain.Length).Fill((byte)padding);
        for (var at = 0; at < text.Length; at += Block)
        {
            var state = Vector128.Create(text.AsSpan(at, Block)) ^ keys[0];
            for (var round = 1; round < Rounds; round++)
                state = X86Aes.Encrypt(state, keys[round]);
            X86Aes.EncryptLast(state, keys[Rounds]).CopyTo(text.AsSpan(at, Block));
        }
        return text;
    }

    internal static byte[] Decrypt(ReadOnlySpan<byte> cipher, byte[] key, bool system = false)
    {
        if (system || !IsOwn(key))
            return SystemCipher.Decrypt(cipher, key);
        if (cipher.Length == 0 || cipher.Length % Block != 0)
            throw new CryptographicException("The enciphered text is not a whole number of blocks.");
        var keys = Schedule(key);
        // The inverse cipher in the form that the instructions take: the middle round keys unmixed.
        for (var round = 1; round < Rounds; round++)
            keys[round] = X86Aes.InverseMixColumns(keys[round]);
        var text = new byte[cipher.Length];
        for (var at = 0; at < text.Length; at += Block)
        {
            var state = Vector128.Create(cipher.Slice(at, Block)) ^ keys[Rounds];
            for (var round = Rounds - 1; round > 0; round--)
                state = X86Aes.Decrypt(state, keys[round]);
            X86Aes.DecryptLast(state, keys[0]).CopyTo(text.AsSpan(at, Block));
        }

        var padding = text[^1];
        if (padding is 0 or > Block || text.AsSpan(text.Length - padding).ContainsAnyExcept(padding))
            throw new CryptographicException("Padding is invalid and cannot be removed.");
        return text[..^padding];
    }

    /// <summary>Whether the game's own cipher takes the key: one of 32 bytes, on a processor with AES instructions.</summary>
    private static bool IsOwn(byte[] key) => X86Aes.IsSupported && key.Length == 2 * Block;

    /// <summary>The fifteen round keys of a 32-byte key.</summary>
    private static Vector128<byte>[] Schedule(byte[] key)
    {
        var keys = new Vector128<byte>[Rounds + 1];
        var (even, odd) = (Vector128.Create(key.AsSpan(0, Block)), Vector128.Create(key.AsSpan(Block)));
        (keys[0], keys[1]) = (even, odd);
        // The instruction takes a step's constant only as part of itself, so it is given none and the constant, which
        // lands in the first byte of the word it makes, is added after.
        ReadOnlySpan<byte> constants = [0x01, 0x02, 0x04, 0x08, 0x10, 0x20, 0x40];
        for (var step = 1; ; step++)
        {
            // The last word of the key just before, rotated and substituted, then given the step's constant.
            var word = Sse2.Shuffle(X86Aes.KeygenAssist(odd, 0).AsInt32(), 0xFF).AsByte();
            keys[2 * step] = even = Spread(even) ^ word ^ Vector128.Create((uint)constants[step - 1]).AsByte();
            if (2 * step == Rounds)
                return keys;
            // Then the last word of that, substituted only.
            word = Sse2.Shuffle(X86Aes.KeygenAssist(even, 0).AsInt32(), 0xAA).AsByte();
            keys[2 * step + 1] = odd = Spread(odd) ^ word;
        }
    }

    /// <summary>Each word xor all the words before it in the same key.</summary>
    private static Vector128<byte> Spread(Vector128<byte> key)
    {
        key ^= Sse2.ShiftLeftLogical128BitLane(key, 4);
        key ^= Sse2.ShiftLeftLogical128BitLane(key, 4);
        return key ^ Sse2.ShiftLeftLogical128BitLane(key, 4);
    }

    /// <summary>The system's cipher, kept apart so that the library loads only when it is called.</summary>
    private static class SystemCipher
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static byte[] Encrypt(ReadOnlySpan<byte> plain, byte[] key)
        {
            using var aes = Create(key);
            return aes.EncryptEcb(plain, PaddingMode.PKCS7);
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static byte[] Decrypt(ReadOnlySpan<byte> cipher, byte[] key)
        {
            using var aes = Create(key);
            return aes.DecryptEcb(cipher, PaddingMode.PKCS7);
        }

        private static System.Security.Cryptography.Aes Create(byte[] key)
        {
            var aes = System.Security.Cryptography.Aes.Create();
            aes.Key = key;
            return aes;
        }
    }
}
