/*
 * Holds BlockCipher to three kinds of evidence: fixed examples, agreement with the system's Aes on
 * random input, and refusal of bad input. Encryption in ECB mode adds PKCS7 padding, and
 * decryption checks and removes it. Passing false for allowProcessorAes forces the table-driven
 * path, so that path is tested even on a machine that has the instructions. Bad data must raise
 * FormatException, a bad key length ArgumentException.
 */
using System.Security.Cryptography;

namespace Brisvane.Tests;

/// <summary>
/// The game's own cipher of the table files, against the standard's examples and the system's cipher, both with the
/// processor's instructions where it has them and with the tables that stand in for them elsewhere.
/// </summary>
public sealed class BlockCipherTests
{
    private const string Plain = "00112233445566778899aabbccddeeff";

    [Theory]
    [InlineData(16, "69c4e0d86a7b0430d8cdb78070b4c55a", true)]
    [InlineData(24, "dda97ca4864cdfe06eaf70a0ec0d7191", true)]
    [InlineData(32, "8ea2b7ca516745bfeafc49904b496089", true)]
    [InlineData(16, "69c4e0d86a7b0430d8cdb78070b4c55a", false)]
    [InlineData(24, "dda97ca4864cdfe06eaf70a0ec0d7191", false)]
    [InlineData(32, "8ea2b7ca516745bfeafc49904b496089", false)]
    public void A_block_enciphers_as_in_the_standard_s_examples(int keyLength, string expected, bool allowProcessorAes)
    {
        // The key of each example counts up from 00.
        var key = Enumerable.Range(0, keyLength).Select(i => (byte)i).ToArray();
        var plain = Convert.FromHexString(Plain);

        var enciphered = BlockCipher.EncryptEcb(plain, key, allowProcessorAes);

        // Only the first block is compared: a plain text of exactly 16 bytes gains a whole block
        // of padding, so the output is 32 bytes long.
        Assert.Equal(expected, Convert.ToHexStringLower(enciphered.AsSpan(0, 16)));
        Assert.Equal(plain, BlockCipher.DecryptEcb(enciphered, key, allowProcessorAes));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_length_and_key_size_matches_the_system_s_cipher_both_ways(bool allowProcessorAes)
    {
        // The fixed seed gives the same keys and texts on each run, so a failing length can be
        // reproduced.
        var random = new Random(17);
        foreach (var keyLength in (int[])[16, 24, 32])
        {
            // 0 to 70 takes in each remainder modulo 16 and texts of up to four whole blocks and a
            // part. Length 0 still gives one block, which is all padding.
            for (var length = 0; length <= 70; length++)
            {
                var key = new byte[keyLength];
                var plain = new byte[length];
                random.NextBytes(key);
                random.NextBytes(plain);
                using var aes = Aes.Create();
                aes.Key = key;

                var enciphered = BlockCipher.EncryptEcb(plain, key, allowProcessorAes);

                Assert.Equal(aes.EncryptEcb(plain, PaddingMode.PKCS7), enciphered);
                Assert.Equal(plain, BlockCipher.DecryptEcb(enciphered, key, allowProcessorAes));
                Assert.Equal(plain, aes.DecryptEcb(enciphered, PaddingMode.PKCS7));
            }
        }
    }

    /// <summary>
    /// Nothing at all, two lengths that are not whole blocks, then two whole blocks with bad
    /// padding: PKCS7 allows a last byte of 1 to 16, so 0x00 and 0x11 (17) both fall outside.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 0)]
    [InlineData(33, 0)]
    [InlineData(32, 0x00)]
    [InlineData(32, 0x11)]
    [InlineData(32, -1)]
    public void Blocks_that_are_not_whole_or_whose_padding_is_wrong_are_refused_as_the_system_refuses_them(int length, int lastByte)
    {
        var key = Enumerable.Range(0, 32).Select(i => (byte)(i * 7)).ToArray();
        var plain = new byte[length];
        plain.AsSpan().Fill(0x02);
        if (length > 0)
        {
            // -1 leaves a last byte of 2 after a 3: a padding of two bytes that do not agree.
            plain[^1] = lastByte < 0 ? (byte)0x02 : (byte)lastByte;
            plain[^2] = lastByte < 0 ? (byte)0x03 : plain[^2];
        }

        using var aes = Aes.Create();
        aes.Key = key;
        // Without padding of its own, the system's cipher leaves the chosen last bytes to be read
        // as padding on decryption. It takes only whole blocks in that mode, so the other lengths
        // are passed on as they are.
        var enciphered = length % 16 == 0 ? aes.EncryptEcb(plain, PaddingMode.None) : plain;

        Assert.Throws<FormatException>(() => BlockCipher.DecryptEcb(enciphered, key));
        Assert.Throws<FormatException>(() => BlockCipher.DecryptEcb(enciphered, key, allowProcessorAes: false));
        // Shows that the input really is bad by the system's measure too; only the exception type
        // differs.
        Assert.ThrowsAny<CryptographicException>(() => aes.DecryptEcb(enciphered, PaddingMode.PKCS7));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(31)]
    [InlineData(33)]
    public void A_key_of_another_length_is_refused(int keyLength)
    {
        var key = new byte[keyLength];

        Assert.Throws<ArgumentException>(() => BlockCipher.EncryptEcb([1, 2, 3], key));
        // The data is one whole block, so its length cannot be the cause of the exception.
        Assert.Throws<ArgumentException>(() => BlockCipher.DecryptEcb(new byte[16], key));
    }
}
