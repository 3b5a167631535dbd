using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using Brevan.Digests;

namespace Localization;

/// <summary>
/// The key of a source text in the translation dictionaries: the hex of its MD5. Worked out here rather than by the
/// system's cipher library, which the first screen would otherwise load for its keys alone. It is a name, not a seal.
/// </summary>
public static class MD5
{
    private static readonly uint[] s_Sines =
    [
        .. Enumerable.Range(0, 64).Select(i => (uint)(long)Math.Floor(Math.Abs(Math.Sin(i + 1)) * 4294967296.0)),
    ];

    /// <summary>Each round's four rotations, which its steps take in turn.</summary>
    private static readonly int[] s_Shifts = [7, 12, 17, 22, 5, 9, 14, 20, 4, 11, 16, 23, 6, 10, 15, 21];

    public static string Encrypt(string text) => Convert.ToHexStringLower(Hash(Encoding.UTF8.GetBytes(text)));

    /// <summary>The 16 bytes of the digest of a message.</summary>
    public static byte[] Hash(ReadOnlySpan<byte> message)
    {
        var padded = MessageBlocks.Pad(message, bigEndian: false);

        uint a0 = 0x67452301,
            b0 = 0xefcdab89,
            c0 = 0x98badcfe,
            d0 = 0x10325476;
        Span<uint> words = stackalloc uint[16];
        for (var block = 0; block < padded.Length; block += MessageBlocks.Size)
        {
            for (var i = 0; i < 16; i++)
                words[i] = BinaryPrimitives.ReadUInt32LittleEndian(padded.AsSpan(block + i * 4));
            uint a = a0,
                b = b0,
                c = c0,
                d = d0;
            for (var i = 0; i < 64; i++)
            {
                var (f, g) = (i / 16) switch
                {
                    0 => ((b & c) | (~b & d), i),
                    1 => ((d & b) | (~d & c), (5 * i + 1) % 16),
                    2 => (b ^ c ^ d, (3 * i + 5) % 16),
                    _ => (c ^ (b | ~d), 7 * i % 16),
                };
                var turned = BitOperations.RotateLeft(f + a + s_Sines[i] + words[g], s_Shifts[i / 16 * 4 + i % 4]);
                (a, d, c, b) = (d, c, b, b + turned);
            }
            (a0, b0, c0, d0) = (a0 + a, b0 + b, c0 + c, d0 + d);
        }

        var digest = new byte[16];
        BinaryPrimitives.WriteUInt32LittleEndian(digest, a0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(4), b0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(8), c0);
        BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(12), d0);
        return digest;
    }
}
