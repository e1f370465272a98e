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
        RunBlocks(output, roundKeys, deciphering: false, allowProcessorAes);
        return output;
    }

    public static byte[] DecryptEcb(ReadOnlySpan<byte> enciphered, ReadOnlySpan<byte> key, bool allowProcessorAes = true)
    {
        var output = enciphered.ToArray();
        return output[..DecryptEcbInPlace(output, key, allowProcessorAes)];
    }

    /// <summary>
    /// Deciphers the bytes where they lie, for a table that is read once and need not be kept enciphered, and gives the
    /// length of the plain text at their start.
    /// </summary>
    public static int DecryptEcbInPlace(byte[] data, ReadOnlySpan<byte> key, bool allowProcessorAes = true)
    {
        var roundKeys = InverseKey(ExpandKey(key));
        if (data.Length == 0 || data.Length % BlockSize != 0)
        {
            throw new FormatException($"Enciphered data of {data.Length} bytes is not whole blocks.");
        }

        RunBlocks(data, roundKeys, deciphering: true, allowProcessorAes);

        int padding = data[^1];
        if (padding is 0 or > BlockSize || data.AsSpan(data.Length - padding).ContainsAnyExcept((byte)padding))
        {
            throw new FormatException("The padding of the enciphered data is wrong.");
        }

        return data.Length - padding;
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

    /// <summary>Enciphers or deciphers whole blocks in place, with the round keys of that direction.</summary>
    private static void RunBlocks(byte[] data, uint[] roundKeys, bool deciphering, bool allowProcessorAes)
    {
        if (allowProcessorAes && X86Aes.IsSupported && BitConverter.IsLittleEndian)
        {
            RunWithProcessor(data, roundKeys, deciphering);
            return;
        }

        var (mixed, box) = deciphering ? (InverseMixed, InverseSbox) : (Mixed, Sbox);
        for (var offset = 0; offset < data.Length; offset += BlockSize)
        {
            RunBlock(data.AsSpan(offset, BlockSize), roundKeys, deciphering ? 3 : 1, mixed, box);
        }
    }

    /// <summary>
    /// One block, a column at a time. Row r of a column comes from the column r steps along: one step is a column to the
    /// right while enciphering, as the rows shift left, and three (a column to the left) while deciphering.
    /// </summary>
    private static void RunBlock(Span<byte> block, uint[] roundKeys, int step, uint[] mixed, byte[] box)
    {
        var rounds = (roundKeys.Length / 4) - 1;
        Span<uint> state = stackalloc uint[4];
        Span<uint> next = stackalloc uint[4];
        for (var c = 0; c < 4; c++)
        {
            state[c] = BinaryPrimitives.ReadUInt32LittleEndian(block[(4 * c)..]) ^ roundKeys[c];
        }

        for (var k = 4; k < 4 * rounds; k += 4)
        {
            for (var c = 0; c < 4; c++)
            {
                next[c] = roundKeys[k + c] ^ Mix(Row(state[c], 0), Row(state[(c + step) & 3], 1),
                    Row(state[(c + (2 * step)) & 3], 2), Row(state[(c + (3 * step)) & 3], 3), mixed);
            }

            next.CopyTo(state);
        }

        for (var c = 0; c < 4; c++)
        {
            var column = roundKeys[(4 * rounds) + c] ^ Substitute(Row(state[c], 0), Row(state[(c + step) & 3], 1),
                Row(state[(c + (2 * step)) & 3], 2), Row(state[(c + (3 * step)) & 3], 3), box);
            BinaryPrimitives.WriteUInt32LittleEndian(block[(4 * c)..], column);
        }
    }

    // The processor's rounds take the block and the round key as the bytes stand, which the words are on a little-endian machine.
    private static void RunWithProcessor(byte[] data, uint[] roundKeys, bool deciphering)
    {
        var keys = MemoryMarshal.Cast<uint, Vector128<byte>>(roundKeys);
        var rounds = keys.Length - 1;
        var blocks = MemoryMarshal.Cast<byte, Vector128<byte>>(data.AsSpan());
        for (var i = 0; i < blocks.Length; i++)
        {
            var state = blocks[i] ^ keys[0];
            for (var round = 1; round < rounds; round++)
            {
                state = deciphering ? X86Aes.Decrypt(state, keys[round]) : X86Aes.Encrypt(state, keys[round]);
            }

            blocks[i] = deciphering ? X86Aes.DecryptLast(state, keys[rounds]) : X86Aes.EncryptLast(state, keys[rounds]);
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
