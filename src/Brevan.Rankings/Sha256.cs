using System.Buffers.Binary;
using System.Numerics;
using Brevan.Digests;

namespace Brevan.Rankings;

/// <summary>
/// SHA-256, by which the store knows a record it holds already. Worked out here rather than by the system's cipher
/// library, which a game would otherwise load for this alone, some 4 MB; the digests are the standard's, so the ones
/// already stored still match.
/// </summary>
public static class Sha256
{
    /// <summary>The first 32 bits of the fractions of the cube roots of the first 64 primes.</summary>
    private static readonly uint[] s_Rounds = [.. Primes(64).Select(prime => Fraction(Math.Cbrt(prime)))];

    /// <summary>The first 32 bits of the fractions of the square roots of the first 8 primes.</summary>
    private static readonly uint[] s_Start = [.. Primes(8).Select(prime => Fraction(Math.Sqrt(prime)))];

    public static byte[] HashData(ReadOnlySpan<byte> message)
    {
        var padded = MessageBlocks.Pad(message, bigEndian: true);

        Span<uint> hash = stackalloc uint[8];
        s_Start.CopyTo(hash);
        Span<uint> words = stackalloc uint[64];
        for (var block = 0; block < padded.Length; block += MessageBlocks.Size)
        {
            for (var i = 0; i < 16; i++)
                words[i] = BinaryPrimitives.ReadUInt32BigEndian(padded.AsSpan(block + 4 * i));
            for (var i = 16; i < 64; i++)
            {
                var (early, late) = (words[i - 15], words[i - 2]);
                var s0 = BitOperations.RotateRight(early, 7) ^ BitOperations.RotateRight(early, 18) ^ (early >> 3);
                var s1 = BitOperations.RotateRight(late, 17) ^ BitOperations.RotateRight(late, 19) ^ (late >> 10);
                words[i] = words[i - 16] + s0 + words[i - 7] + s1;
            }

            var (a, b, c, d, e, f, g, h) = (hash[0], hash[1], hash[2], hash[3], hash[4], hash[5], hash[6], hash[7]);
            for (var i = 0; i < 64; i++)
            {
                var sum1 =
                    BitOperations.RotateRight(e, 6)
                    ^ BitOperations.RotateRight(e, 11)
                    ^ BitOperations.RotateRight(e, 25);
                var choice = (e & f) ^ (~e & g);
                var first = h + sum1 + choice + s_Rounds[i] + words[i];
                var sum0 =
                    BitOperations.RotateRight(a, 2)
                    ^ BitOperations.RotateRight(a, 13)
                    ^ BitOperations.RotateRight(a, 22);
                var majority = (a & b) ^ (a & c) ^ (b & c);
                (h, g, f, e, d, c, b, a) = (g, f, e, d + first, c, b, a, first + sum0 + majority);
            }
            hash[0] += a;
            hash[1] += b;
            hash[2] += c;
            hash[3] += d;
            hash[4] += e;
            hash[5] += f;
            hash[6] += g;
            hash[7] += h;
        }

        var digest = new byte[32];
        for (var i = 0; i < 8; i++)
            BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(4 * i), hash[i]);
        return digest;
    }

    private static uint Fraction(double root) => (uint)(long)Math.Floor((root - Math.Floor(root)) * 4294967296.0);

    private static IEnumerable<int> Primes(int count) =>
        Enumerable.Range(2, int.MaxValue - 2).Where(n => Enumerable.Range(2, n - 2).All(d => n % d != 0)).Take(count);
}
