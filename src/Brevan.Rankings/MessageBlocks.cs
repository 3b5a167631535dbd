using System.Buffers.Binary;

namespace Brevan.Digests;

/// <summary>
/// The blocks that MD5 and SHA-256 both read a message in. Compiled into the game as well, for the translation keys'
/// MD5, which knows nothing of the rankings.
/// </summary>
internal static class MessageBlocks
{
    public const int Size = 64;

    /// <summary>The message, a 1 bit, zeros up to 8 bytes short of a whole block, and its length in bits.</summary>
    /// <param name="bigEndian">The length's byte order: SHA-256's, or else MD5's.</param>
    public static byte[] Pad(ReadOnlySpan<byte> message, bool bigEndian)
    {
        var length = (message.Length + 8) / Size * Size + Size;
        var padded = new byte[length];
        message.CopyTo(padded);
        padded[message.Length] = 0x80;
        var bits = padded.AsSpan(length - 8);
        if (bigEndian)
            BinaryPrimitives.WriteUInt64BigEndian(bits, (ulong)message.Length * 8);
        else
            BinaryPrimitives.WriteUInt64LittleEndian(bits, (ulong)message.Length * 8);
        return padded;
    }
}
