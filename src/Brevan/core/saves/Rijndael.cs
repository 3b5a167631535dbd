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
        // Each step's constant must be written out: the instruction takes it as part of itself.
        keys[2] = even = Even(even, X86Aes.KeygenAssist(odd, 0x01));
        keys[3] = odd = Odd(odd, even);
        keys[4] = even = Even(even, X86Aes.KeygenAssist(odd, 0x02));
        keys[5] = odd = Odd(odd, even);
        keys[6] = even = Even(even, X86Aes.KeygenAssist(odd, 0x04));
        keys[7] = odd = Odd(odd, even);
        keys[8] = even = Even(even, X86Aes.KeygenAssist(odd, 0x08));
        keys[9] = odd = Odd(odd, even);
        keys[10] = even = Even(even, X86Aes.KeygenAssist(odd, 0x10));
        keys[11] = odd = Odd(odd, even);
        keys[12] = even = Even(even, X86Aes.KeygenAssist(odd, 0x20));
        keys[13] = odd = Odd(odd, even);
        keys[14] = Even(even, X86Aes.KeygenAssist(odd, 0x40));
        return keys;
    }

    /// <summary>
    /// A round key of even number: the one two before, each word xor all those before it, and xor the last word of the
    /// key just before, rotated, substituted and given the step's constant, which the assist holds as its last word.
    /// </summary>
    private static Vector128<byte> Even(Vector128<byte> before, Vector128<byte> assist) =>
        Spread(before) ^ Sse2.Shuffle(assist.AsInt32(), 0xFF).AsByte();

    /// <summary>A round key of odd number: likewise, with the last word of the key just before substituted only.</summary>
    private static Vector128<byte> Odd(Vector128<byte> before, Vector128<byte> last) =>
        Spread(before) ^ Sse2.Shuffle(X86Aes.KeygenAssist(last, 0).AsInt32(), 0xAA).AsByte();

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
