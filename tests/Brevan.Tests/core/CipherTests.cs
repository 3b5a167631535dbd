/*
 * Holds the game's own Rijndael and Sha256 to the results of the system's implementations. Both
 * run over the same random inputs, seeded so that a failing length fails again on the next run.
 * Fixed digests and unreadable texts cover what a comparison of good inputs would miss.
 */
using System.Security.Cryptography;
using System.Text;
using Brevan.Rankings;

namespace Brevan.Tests;

/// <summary>The saves' cipher and the rankings' digest, which the game works out itself, against the system's.</summary>
public sealed class CipherTests
{
    /// <summary>Lengths about the block of 16 bytes, where the padding takes a whole block, and a save's size.</summary>
    private static readonly int[] s_Lengths = [.. Enumerable.Range(0, 50), 1000, 65_543];

    [Fact]
    public void A_save_is_enciphered_as_the_systems_cipher_would_and_read_back()
    {
        Assert.True(
            System.Runtime.Intrinsics.X86.Aes.IsSupported,
            "The game's own cipher needs AES instructions, which this processor lacks."
        );
        var random = new Random(7);
        foreach (var length in s_Lengths)
        {
            var (plain, key) = (new byte[length], new byte[32]);
            random.NextBytes(plain);
            random.NextBytes(key);

            var enciphered = Rijndael.Encrypt(plain, key);

            // The outputs can be compared byte for byte only because Encrypt gives the same result
            // for the same text and key.
            Assert.Equal(Rijndael.Encrypt(plain, key, system: true), enciphered);
            Assert.Equal(plain, Rijndael.Decrypt(enciphered, key));
        }
    }

    [Fact]
    public void What_was_not_enciphered_with_the_key_is_refused_as_the_system_refuses_it()
    {
        var (key, other) = (Encoding.UTF8.GetBytes(new string('k', 32)), Encoding.UTF8.GetBytes(new string('o', 32)));
        var enciphered = Rijndael.Encrypt(Encoding.UTF8.GetBytes("{\"Age\":3}"), key);
        // In turn: nothing, less than one block, a whole text with one byte too many, and a text
        // under another key. The last has a valid length and is refused only once its padding
        // comes out wrong. Wrong padding can look right by chance, so the fixed keys and text
        // matter here.
        byte[][] unreadable =
        [
            [],
            enciphered[..15],
            [.. enciphered, 1],
            Rijndael.Encrypt(new byte[40], other),
        ];
        foreach (var text in unreadable)
        {
            Assert.Throws<CryptographicException>(() => Rijndael.Decrypt(text, key, system: true));
            Assert.Throws<CryptographicException>(() => Rijndael.Decrypt(text, key));
        }
    }

    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    public void A_record_is_known_by_its_sha256(string text, string digest) =>
        Assert.Equal(digest, Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes(text))));

    [Fact]
    public void The_digests_agree_with_the_systems_at_every_length_of_a_block()
    {
        var random = new Random(11);
        // Together these are all lengths from 0 to 139, plus the two long ones. That passes the
        // ends of two 64-byte blocks and the steps from 55 to 56 and from 119 to 120, where the
        // padding first needs a further block.
        foreach (var length in s_Lengths.Concat(Enumerable.Range(50, 90)))
        {
            var record = new byte[length];
            random.NextBytes(record);
            Assert.Equal(SHA256.HashData(record), Sha256.HashData(record));
        }
    }
}
