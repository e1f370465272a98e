using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using X86Aes = System.Runtime.Intrinsics.X86.Aes;

namespace Brisvane;

/// <summary>
/// AES in ECB mode with PKCS #7 padding, the cipher of the table files, written out in full so that reading the tables
/// does not bring the system's cryptography into the game. Keys of 16, 24 and 32 bytes are accepted, as the standard has them.
/// Throws <see cref="ArgumentException"/> for a key of another length and <see cref="FormatException"/> for enciphered
/// bytes that are not whole blocks or whose padding is wrong.
/// </summary>
/// <remarks>
/// A round works on the block as four columns of four bytes, each column a word whose lowest byte is its first row. Where
/// the processor has instructions for a round, the cipher uses them; elsewhere each round is four table look-ups a column.
/// <c>allowProcessorAes: false</c> keeps to the tables, so that the two can be held against each other.
/// </remarks>
public static class BlockCipher
{
    private const int BlockSize = 16;

    private static readonly byte[] Sbox = new byte[256];
    private static readonly byte[] InverseSbox = new byte[256];

    // What one byte of a column gives to the whole mixed column, after its substitution: for the first row while enciphering,
    // the column (2s, s, s, 3s), and while deciphering (14s, 9s, 13s, 11s) of the inverse s. The other rows give the same
    // word turned by a byte a row.
    private static readonly uint[] Mixed = new uint[256];
    private static readonly uint[] InverseMixed = new uint[256];

    static BlockCipher()
    {
        // Products in the field of the standard, by logarithms to the base 3, which generates every non-zero element.
        var exp = new byte[255];
        var log = new byte[256];
        byte x = 1;
        for (var i = 0; i < 255; i++)
        {
            exp[i] = x;
            log[x] = (byte)i;
            x ^= Double(x);
        }

        byte Multiply(int a, byte b) => b == 0 ? (byte)0 : exp[(log[a] + log[b]) % 255];

        for (var a = 0; a < 256; a++)
        {
            var inverse = a == 0 ? (byte)0 : exp[(255 - log[a]) % 255];
            var s = (byte)(inverse ^ RotateLeft(inverse, 1) ^ RotateLeft(inverse, 2) ^ RotateLeft(inverse, 3) ^ RotateLeft(inverse, 4) ^ 0x63);
            Sbox[a] = s;
            InverseSbox[s] = (byte)a;
        }

        for (var a = 0; a < 256; a++)
        {
            var s = Sbox[a];
            Mixed[a] = Column(Multiply(2, s), s, s, Multiply(3, s));
            var t = InverseSbox[a];
            InverseMixed[a] = Column(Multiply(14, t), Multiply(9, t), Multiply(13, t), Multiply(11, t));
        }
    }

    public static byte[] EncryptEcb(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> key, bool allowProcessorAes = true)
    {
        var roundKeys = ExpandKey(key);
        var padding = BlockSize - (plain.Length % BlockSize);
        var output = new byte[plain.Length + padding];
        plain.CopyTo(output);
        output.AsSpan(plain.Length).Fill((byte)padding);
        if (allowProcessorAes && X86Aes.IsSupported && BitConverter.IsLittleEndian)
        {
            EncryptWithProcessor(output, roundKeys);
        }
        else
        {
            for (var offset = 0; offset < output.Length; offset += BlockSize)
            {
                EncryptBlock(output.AsSpan(offset, BlockSize), roundKeys);
            }
        }

        return output;
    }

    public static byte[] DecryptEcb(ReadOnlySpan<byte> enciphered, ReadOnlySpan<byte> key, bool allowProcessorAes = true)
    {
        var roundKeys = InverseKey(ExpandKey(key));
        if (enciphered.Length == 0 || enciphered.Length % BlockSize != 0)
        {
            throw new FormatException($"Enciphered data of {enciphered.Length} bytes is not whole blocks.");
        }

        var output = enciphered.ToArray();
        if (allowProcessorAes && X86Aes.IsSupported && BitConverter.IsLittleEndian)
        {
            DecryptWithProcessor(output, roundKeys);
        }
        else
        {
            for (var offset = 0; offset < output.Length; offset += BlockSize)
            {
                DecryptBlock(output.AsSpan(offset, BlockSize), roundKeys);
            }
        }

        int padding = output[^1];
        if (padding is 0 or > BlockSize || output.AsSpan(output.Length - padding).ContainsAnyExcept((byte)padding))
        {
            throw new FormatException("The padding of the enciphered data is wrong.");
        }

        return output[..^padding];
    }

    /// <summary>The round keys one after another, four words each.</summary>
    private static uint[] ExpandKey(ReadOnlySpan<byte> key)
    {
        if (key.Length is not (16 or 24 or 32))
        {
            throw new ArgumentException($"A key of {key.Length} bytes is not 16, 24 or 32 bytes long.", nameof(key));
        }

        var words = key.Length / 4;
        var rounds = words + 6;
        var w = new uint[4 * (rounds + 1)];
        for (var i = 0; i < words; i++)
        {
            w[i] = BinaryPrimitives.ReadUInt32LittleEndian(key[(4 * i)..]);
        }

        uint roundConstant = 1;
        for (var i = words; i < w.Length; i++)
        {
            var t = w[i - 1];
            if (i % words == 0)
            {
                t = Substitute(BitOperations.RotateRight(t, 8), Sbox) ^ roundConstant;
                roundConstant = Double((byte)roundConstant);
            }
            else if (words > 6 && i % words == 4)
            {
                t = Substitute(t, Sbox);
            }

            w[i] = w[i - words] ^ t;
        }

        return w;
    }

    /// <summary>
    /// The round keys of the equivalent inverse cipher: those of enciphering in the reverse order, the inner ones with their
    /// columns unmixed, so that deciphering runs its steps in the same order as enciphering.
    /// </summary>
    private static uint[] InverseKey(uint[] roundKeys)
    {
        var rounds = (roundKeys.Length / 4) - 1;
        var inverse = new uint[roundKeys.Length];
        for (var round = 0; round <= rounds; round++)
        {
            for (var c = 0; c < 4; c++)
            {
                var word = roundKeys[(4 * (rounds - round)) + c];

                // Unmixing after the S-box, then its inverse, cancels the substitution that the table carries in it.
                inverse[(4 * round) + c] = round is 0 || round == rounds ? word : Mix(Substitute(word, Sbox), InverseMixed);
            }
        }

        return inverse;
    }

    private static void EncryptBlock(Span<byte> block, uint[] roundKeys)
    {
        var rounds = (roundKeys.Length / 4) - 1;
        var (s0, s1, s2, s3) = Load(block, roundKeys);

        // Row r of a column comes from the column r places to the right, as the rows shift left.
        for (var k = 4; k < 4 * rounds; k += 4)
        {
            (s0, s1, s2, s3) = (
                roundKeys[k] ^ Mix(Row(s0, 0), Row(s1, 1), Row(s2, 2), Row(s3, 3), Mixed),
                roundKeys[k + 1] ^ Mix(Row(s1, 0), Row(s2, 1), Row(s3, 2), Row(s0, 3), Mixed),
                roundKeys[k + 2] ^ Mix(Row(s2, 0), Row(s3, 1), Row(s0, 2), Row(s1, 3), Mixed),
                roundKeys[k + 3] ^ Mix(Row(s3, 0), Row(s0, 1), Row(s1, 2), Row(s2, 3), Mixed));
        }

        var last = 4 * rounds;
        Store(
            block,
            roundKeys[last] ^ Substitute(Row(s0, 0), Row(s1, 1), Row(s2, 2), Row(s3, 3), Sbox),
            roundKeys[last + 1] ^ Substitute(Row(s1, 0), Row(s2, 1), Row(s3, 2), Row(s0, 3), Sbox),
            roundKeys[last + 2] ^ Substitute(Row(s2, 0), Row(s3, 1), Row(s0, 2), Row(s1, 3), Sbox),
            roundKeys[last + 3] ^ Substitute(Row(s3, 0), Row(s0, 1), Row(s1, 2), Row(s2, 3), Sbox));
    }

    private static void DecryptBlock(Span<byte> block, uint[] inverseKeys)
    {
        var rounds = (inverseKeys.Length / 4) - 1;
        var (s0, s1, s2, s3) = Load(block, inverseKeys);

        // Row r of a column comes from the column r places to the left, as the rows shift back right.
        for (var k = 4; k < 4 * rounds; k += 4)
        {
            (s0, s1, s2, s3) = (
                inverseKeys[k] ^ Mix(Row(s0, 0), Row(s3, 1), Row(s2, 2), Row(s1, 3), InverseMixed),
                inverseKeys[k + 1] ^ Mix(Row(s1, 0), Row(s0, 1), Row(s3, 2), Row(s2, 3), InverseMixed),
                inverseKeys[k + 2] ^ Mix(Row(s2, 0), Row(s1, 1), Row(s0, 2), Row(s3, 3), InverseMixed),
                inverseKeys[k + 3] ^ Mix(Row(s3, 0), Row(s2, 1), Row(s1, 2), Row(s0, 3), InverseMixed));
        }

        var last = 4 * rounds;
        Store(
            block,
            inverseKeys[last] ^ Substitute(Row(s0, 0), Row(s3, 1), Row(s2, 2), Row(s1, 3), InverseSbox),
            inverseKeys[last + 1] ^ Substitute(Row(s1, 0), Row(s0, 1), Row(s3, 2), Row(s2, 3), InverseSbox),
            inverseKeys[last + 2] ^ Substitute(Row(s2, 0), Row(s1, 1), Row(s0, 2), Row(s3, 3), InverseSbox),
            inverseKeys[last + 3] ^ Substitute(Row(s3, 0), Row(s2, 1), Row(s1, 2), Row(s0, 3), InverseSbox));
    }

    /// <summary>The block's four columns with the first round key added.</summary>
    private static (uint, uint, uint, uint) Load(Span<byte> block, uint[] roundKeys) => (
        BinaryPrimitives.ReadUInt32LittleEndian(block) ^ roundKeys[0],
        BinaryPrimitives.ReadUInt32LittleEndian(block[4..]) ^ roundKeys[1],
        BinaryPrimitives.ReadUInt32LittleEndian(block[8..]) ^ roundKeys[2],
        BinaryPrimitives.ReadUInt32LittleEndian(block[12..]) ^ roundKeys[3]);

    private static void Store(Span<byte> block, uint c0, uint c1, uint c2, uint c3)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(block, c0);
        BinaryPrimitives.WriteUInt32LittleEndian(block[4..], c1);
        BinaryPrimitives.WriteUInt32LittleEndian(block[8..], c2);
        BinaryPrimitives.WriteUInt32LittleEndian(block[12..], c3);
    }

    // The processor's rounds take the block and the round key as the bytes stand, which the words are on a little-endian machine.
    private static void EncryptWithProcessor(byte[] data, uint[] roundKeys)
    {
        var keys = MemoryMarshal.Cast<uint, Vector128<byte>>(roundKeys);
        var rounds = keys.Length - 1;
        var blocks = MemoryMarshal.Cast<byte, Vector128<byte>>(data.AsSpan());
        for (var i = 0; i < blocks.Length; i++)
        {
            var state = blocks[i] ^ keys[0];
            for (var round = 1; round < rounds; round++)
            {
                state = X86Aes.Encrypt(state, keys[round]);
            }

            blocks[i] = X86Aes.EncryptLast(state, keys[rounds]);
        }
    }

    private static void DecryptWithProcessor(byte[] data, uint[] inverseKeys)
    {
        var keys = MemoryMarshal.Cast<uint, Vector128<byte>>(inverseKeys);
        var rounds = keys.Length - 1;
        var blocks = MemoryMarshal.Cast<byte, Vector128<byte>>(data.AsSpan());
        for (var i = 0; i < blocks.Length; i++)
        {
            var state = blocks[i] ^ keys[0];
            for (var round = 1; round < rounds; round++)
            {
                state = X86Aes.Decrypt(state, keys[round]);
            }

            blocks[i] = X86Aes.DecryptLast(state, keys[rounds]);
        }
    }

    private static byte Row(uint column, int row) => (byte)(column >> (8 * row));

    private static uint Column(byte r0, byte r1, byte r2, byte r3) => r0 | ((uint)r1 << 8) | ((uint)r2 << 16) | ((uint)r3 << 24);

    private static uint Substitute(byte r0, byte r1, byte r2, byte r3, byte[] box) => Column(box[r0], box[r1], box[r2], box[r3]);

    private static uint Substitute(uint column, byte[] box) => Substitute(Row(column, 0), Row(column, 1), Row(column, 2), Row(column, 3), box);

    /// <summary>Substitutes and mixes a column whose rows are the four given bytes.</summary>
    private static uint Mix(byte r0, byte r1, byte r2, byte r3, uint[] table) =>
        table[r0] ^ BitOperations.RotateLeft(table[r1], 8) ^ BitOperations.RotateLeft(table[r2], 16) ^ BitOperations.RotateLeft(table[r3], 24);

    private static uint Mix(uint column, uint[] table) => Mix(Row(column, 0), Row(column, 1), Row(column, 2), Row(column, 3), table);

    private static byte Double(byte x) => (byte)((x << 1) ^ ((x & 0x80) != 0 ? 0x1B : 0));

    private static byte RotateLeft(byte x, int places) => (byte)((x << places) | (x >> (8 - places)));
}
