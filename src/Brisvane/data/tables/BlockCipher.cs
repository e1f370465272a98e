namespace Brisvane;

/// <summary>
/// AES in ECB mode with PKCS #7 padding, the cipher of the table files, written out in full so that reading the tables
/// does not bring the system's cryptography into the game. Keys of 16, 24 and 32 bytes are accepted, as the standard has them.
/// Throws <see cref="ArgumentException"/> for a key of another length and <see cref="FormatException"/> for enciphered
/// bytes that are not whole blocks or whose padding is wrong.
/// </summary>
public static class BlockCipher
{
    private const int BlockSize = 16;

    private static readonly byte[] Sbox = new byte[256];
    private static readonly byte[] InverseSbox = new byte[256];

    // Products in the field of the standard, by logarithms to the base 3, which generates every non-zero element.
    private static readonly byte[] Exp = new byte[255];
    private static readonly byte[] LogOf = new byte[256];

    // Every product at hand, a × b at a × 256 + b: the columns are mixed with a few hundred products a block.
    private static readonly byte[] Products = new byte[256 * 256];

    static BlockCipher()
    {
        byte x = 1;
        for (var i = 0; i < 255; i++)
        {
            Exp[i] = x;
            LogOf[x] = (byte)i;
            x ^= Double(x);
        }

        for (var a = 0; a < 256; a++)
        {
            var inverse = a == 0 ? (byte)0 : Exp[(255 - LogOf[a]) % 255];
            var s = (byte)(inverse ^ RotateLeft(inverse, 1) ^ RotateLeft(inverse, 2) ^ RotateLeft(inverse, 3) ^ RotateLeft(inverse, 4) ^ 0x63);
            Sbox[a] = s;
            InverseSbox[s] = (byte)a;
            for (var b = 1; a != 0 && b < 256; b++)
            {
                Products[(a << 8) | b] = Exp[(LogOf[a] + LogOf[b]) % 255];
            }
        }
    }

    public static byte[] EncryptEcb(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> key)
    {
        var roundKeys = ExpandKey(key);
        var padding = BlockSize - (plain.Length % BlockSize);
        var output = new byte[plain.Length + padding];
        plain.CopyTo(output);
        output.AsSpan(plain.Length).Fill((byte)padding);
        for (var offset = 0; offset < output.Length; offset += BlockSize)
        {
            EncryptBlock(output.AsSpan(offset, BlockSize), roundKeys);
        }

        return output;
    }

    public static byte[] DecryptEcb(ReadOnlySpan<byte> enciphered, ReadOnlySpan<byte> key)
    {
        var roundKeys = ExpandKey(key);
        if (enciphered.Length == 0 || enciphered.Length % BlockSize != 0)
        {
            throw new FormatException($"Enciphered data of {enciphered.Length} bytes is not whole blocks.");
        }

        var output = enciphered.ToArray();
        for (var offset = 0; offset < output.Length; offset += BlockSize)
        {
            DecryptBlock(output.AsSpan(offset, BlockSize), roundKeys);
        }

        int padding = output[^1];
        if (padding is 0 or > BlockSize || output.AsSpan(output.Length - padding).ContainsAnyExcept((byte)padding))
        {
            throw new FormatException("The padding of the enciphered data is wrong.");
        }

        return output[..^padding];
    }

    /// <summary>The round keys one after another, a block's worth each.</summary>
    private static byte[] ExpandKey(ReadOnlySpan<byte> key)
    {
        if (key.Length is not (16 or 24 or 32))
        {
            throw new ArgumentException($"A key of {key.Length} bytes is not 16, 24 or 32 bytes long.", nameof(key));
        }

        var words = key.Length / 4;
        var rounds = words + 6;
        var w = new byte[BlockSize * (rounds + 1)];
        key.CopyTo(w);
        byte roundConstant = 1;
        for (var i = words; i < w.Length / 4; i++)
        {
            Span<byte> t = [w[(4 * i) - 4], w[(4 * i) - 3], w[(4 * i) - 2], w[(4 * i) - 1]];
            if (i % words == 0)
            {
                (t[0], t[1], t[2], t[3]) = ((byte)(Sbox[t[1]] ^ roundConstant), Sbox[t[2]], Sbox[t[3]], Sbox[t[0]]);
                roundConstant = Double(roundConstant);
            }
            else if (words > 6 && i % words == 4)
            {
                for (var j = 0; j < 4; j++)
                {
                    t[j] = Sbox[t[j]];
                }
            }

            for (var j = 0; j < 4; j++)
            {
                w[(4 * i) + j] = (byte)(w[(4 * (i - words)) + j] ^ t[j]);
            }
        }

        return w;
    }

    // The state is the block as it stands: byte r + 4c is row r of column c.
    private static void EncryptBlock(Span<byte> state, byte[] roundKeys)
    {
        var rounds = (roundKeys.Length / BlockSize) - 1;
        AddRoundKey(state, roundKeys, 0);
        for (var round = 1; round <= rounds; round++)
        {
            Substitute(state, Sbox);
            ShiftRows(state, 1);
            if (round < rounds)
            {
                for (var c = 0; c < BlockSize; c += 4)
                {
                    MixColumn(state.Slice(c, 4), 2, 3, 1, 1);
                }
            }

            AddRoundKey(state, roundKeys, round);
        }
    }

    private static void DecryptBlock(Span<byte> state, byte[] roundKeys)
    {
        var rounds = (roundKeys.Length / BlockSize) - 1;
        AddRoundKey(state, roundKeys, rounds);
        for (var round = rounds - 1; round >= 0; round--)
        {
            ShiftRows(state, 3);
            Substitute(state, InverseSbox);
            AddRoundKey(state, roundKeys, round);
            if (round > 0)
            {
                for (var c = 0; c < BlockSize; c += 4)
                {
                    MixColumn(state.Slice(c, 4), 14, 11, 13, 9);
                }
            }
        }
    }

    private static void AddRoundKey(Span<byte> state, byte[] roundKeys, int round)
    {
        for (var i = 0; i < BlockSize; i++)
        {
            state[i] ^= roundKeys[(round * BlockSize) + i];
        }
    }

    private static void Substitute(Span<byte> state, byte[] box)
    {
        for (var i = 0; i < BlockSize; i++)
        {
            state[i] = box[state[i]];
        }
    }

    /// <summary>Turns row r left by r × <paramref name="turn"/> places: a turn of 1 enciphers, a turn of 3 undoes it.</summary>
    private static void ShiftRows(Span<byte> state, int turn)
    {
        Span<byte> before = stackalloc byte[BlockSize];
        state.CopyTo(before);
        for (var r = 1; r < 4; r++)
        {
            for (var c = 0; c < 4; c++)
            {
                state[r + (4 * c)] = before[r + (4 * ((c + (r * turn)) % 4))];
            }
        }
    }

    /// <summary>Multiplies a column by the circulant matrix whose first row is the four given factors.</summary>
    private static void MixColumn(Span<byte> column, byte f0, byte f1, byte f2, byte f3)
    {
        var (a0, a1, a2, a3) = (column[0], column[1], column[2], column[3]);
        column[0] = (byte)(Multiply(f0, a0) ^ Multiply(f1, a1) ^ Multiply(f2, a2) ^ Multiply(f3, a3));
        column[1] = (byte)(Multiply(f3, a0) ^ Multiply(f0, a1) ^ Multiply(f1, a2) ^ Multiply(f2, a3));
        column[2] = (byte)(Multiply(f2, a0) ^ Multiply(f3, a1) ^ Multiply(f0, a2) ^ Multiply(f1, a3));
        column[3] = (byte)(Multiply(f1, a0) ^ Multiply(f2, a1) ^ Multiply(f3, a2) ^ Multiply(f0, a3));
    }

    private static byte Multiply(byte a, byte b) => Products[(a << 8) | b];

    private static byte Double(byte x) => (byte)((x << 1) ^ ((x & 0x80) != 0 ? 0x1B : 0));

    private static byte RotateLeft(byte x, int places) => (byte)((x << places) | (x >> (8 - places)));
}
