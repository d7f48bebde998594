using System.Buffers.Binary;
using System.Numerics;
using System.Security.Cryptography;

namespace Kelmo;

/// <summary>
/// DES in CBC mode with PKCS#7 padding, computed here rather than by the system's cryptography
/// library: the tables of every start-up are enciphered, and setting up the system's cipher (loading
/// the library, finding the algorithm, a context per call) cost more than deciphering them. The bytes
/// are those of the standard algorithm; the same errors as the system's are raised (a known weak key,
/// cipher text that is not whole blocks, bad padding).
/// </summary>
internal sealed class DesCipher
{
    private const int BlockSize = 8;

    private static readonly byte[] InitialOrder =
    [
        58, 50, 42, 34, 26, 18, 10, 2, 60, 52, 44, 36, 28, 20, 12, 4,
        62, 54, 46, 38, 30, 22, 14, 6, 64, 56, 48, 40, 32, 24, 16, 8,
        57, 49, 41, 33, 25, 17, 9, 1, 59, 51, 43, 35, 27, 19, 11, 3,
        61, 53, 45, 37, 29, 21, 13, 5, 63, 55, 47, 39, 31, 23, 15, 7,
    ];

    private static readonly byte[] FinalOrder =
    [
        40, 8, 48, 16, 56, 24, 64, 32, 39, 7, 47, 15, 55, 23, 63, 31,
        38, 6, 46, 14, 54, 22, 62, 30, 37, 5, 45, 13, 53, 21, 61, 29,
        36, 4, 44, 12, 52, 20, 60, 28, 35, 3, 43, 11, 51, 19, 59, 27,
        34, 2, 42, 10, 50, 18, 58, 26, 33, 1, 41, 9, 49, 17, 57, 25,
    ];

    private static readonly byte[] RoundOrder =
    [
        16, 7, 20, 21, 29, 12, 28, 17, 1, 15, 23, 26, 5, 18, 31, 10,
        2, 8, 24, 14, 32, 27, 3, 9, 19, 13, 30, 6, 22, 11, 4, 25,
    ];

    private static readonly byte[] KeyChoice1 =
    [
        57, 49, 41, 33, 25, 17, 9, 1, 58, 50, 42, 34, 26, 18,
        10, 2, 59, 51, 43, 35, 27, 19, 11, 3, 60, 52, 44, 36,
        63, 55, 47, 39, 31, 23, 15, 7, 62, 54, 46, 38, 30, 22,
        14, 6, 61, 53, 45, 37, 29, 21, 13, 5, 28, 20, 12, 4,
    ];

    private static readonly byte[] KeyChoice2 =
    [
        14, 17, 11, 24, 1, 5, 3, 28, 15, 6, 21, 10,
        23, 19, 12, 4, 26, 8, 16, 7, 27, 20, 13, 2,
        41, 52, 31, 37, 47, 55, 30, 40, 51, 45, 33, 48,
        44, 49, 39, 56, 34, 53, 46, 42, 50, 36, 29, 32,
    ];

    private static readonly byte[] KeyShifts = [1, 1, 2, 2, 2, 2, 2, 2, 1, 2, 2, 2, 2, 2, 2, 1];

    private static readonly byte[][] Boxes =
    [
        [
            14, 4, 13, 1, 2, 15, 11, 8, 3, 10, 6, 12, 5, 9, 0, 7, 0, 15, 7, 4, 14, 2, 13, 1, 10, 6, 12, 11, 9, 5, 3, 8,
            4, 1, 14, 8, 13, 6, 2, 11, 15, 12, 9, 7, 3, 10, 5, 0, 15, 12, 8, 2, 4, 9, 1, 7, 5, 11, 3, 14, 10, 0, 6, 13,
        ],
        [
            15, 1, 8, 14, 6, 11, 3, 4, 9, 7, 2, 13, 12, 0, 5, 10, 3, 13, 4, 7, 15, 2, 8, 14, 12, 0, 1, 10, 6, 9, 11, 5,
            0, 14, 7, 11, 10, 4, 13, 1, 5, 8, 12, 6, 9, 3, 2, 15, 13, 8, 10, 1, 3, 15, 4, 2, 11, 6, 7, 12, 0, 5, 14, 9,
        ],
        [
            10, 0, 9, 14, 6, 3, 15, 5, 1, 13, 12, 7, 11, 4, 2, 8, 13, 7, 0, 9, 3, 4, 6, 10, 2, 8, 5, 14, 12, 11, 15, 1,
            13, 6, 4, 9, 8, 15, 3, 0, 11, 1, 2, 12, 5, 10, 14, 7, 1, 10, 13, 0, 6, 9, 8, 7, 4, 15, 14, 3, 11, 5, 2, 12,
        ],
        [
            7, 13, 14, 3, 0, 6, 9, 10, 1, 2, 8, 5, 11, 12, 4, 15, 13, 8, 11, 5, 6, 15, 0, 3, 4, 7, 2, 12, 1, 10, 14, 9,
            10, 6, 9, 0, 12, 11, 7, 13, 15, 1, 3, 14, 5, 2, 8, 4, 3, 15, 0, 6, 10, 1, 13, 8, 9, 4, 5, 11, 12, 7, 2, 14,
        ],
        [
            2, 12, 4, 1, 7, 10, 11, 6, 8, 5, 3, 15, 13, 0, 14, 9, 14, 11, 2, 12, 4, 7, 13, 1, 5, 0, 15, 10, 3, 9, 8, 6,
            4, 2, 1, 11, 10, 13, 7, 8, 15, 9, 12, 5, 6, 3, 0, 14, 11, 8, 12, 7, 1, 14, 2, 13, 6, 15, 0, 9, 10, 4, 5, 3,
        ],
        [
            12, 1, 10, 15, 9, 2, 6, 8, 0, 13, 3, 4, 14, 7, 5, 11, 10, 15, 4, 2, 7, 12, 9, 5, 6, 1, 13, 14, 0, 11, 3, 8,
            9, 14, 15, 5, 2, 8, 12, 3, 7, 0, 4, 10, 1, 13, 11, 6, 4, 3, 2, 12, 9, 5, 15, 10, 11, 14, 1, 7, 6, 0, 8, 13,
        ],
        [
            4, 11, 2, 14, 15, 0, 8, 13, 3, 12, 9, 7, 5, 10, 6, 1, 13, 0, 11, 7, 4, 9, 1, 10, 14, 3, 5, 12, 2, 15, 8, 6,
            1, 4, 11, 13, 12, 3, 7, 14, 10, 15, 6, 8, 0, 5, 9, 2, 6, 11, 13, 8, 1, 4, 10, 7, 9, 5, 0, 15, 14, 2, 3, 12,
        ],
        [
            13, 2, 8, 4, 6, 15, 11, 1, 10, 9, 3, 14, 5, 0, 12, 7, 1, 15, 13, 8, 10, 3, 7, 4, 12, 5, 6, 11, 0, 14, 9, 2,
            7, 11, 4, 1, 9, 12, 14, 2, 0, 6, 10, 13, 15, 3, 5, 8, 2, 1, 14, 7, 4, 10, 8, 13, 15, 12, 9, 0, 3, 5, 6, 11,
        ],
    ];

    // The initial and final orders of a block as eight byte-indexed tables each, and every box with the
    // round's reordering applied, indexed by its six input bits.
    private static readonly ulong[] Initial = ByteTables(InitialOrder);
    private static readonly ulong[] Final = ByteTables(FinalOrder);
    private static readonly uint[] BoxTables = MakeBoxTables();

    // The 16 round keys, each as eight 6-bit pieces.
    private readonly byte[] _roundKeys = new byte[16 * 8];

    // The four weak and the twelve semi-weak keys of the standard, their parity bits cleared.
    private static readonly ulong[] WeakKeys =
    [
        0x0000000000000000, 0xFEFEFEFEFEFEFEFE, 0x1E1E1E1E0E0E0E0E, 0xE0E0E0E0F0F0F0F0,
        0x00FE00FE00FE00FE, 0xFE00FE00FE00FE00, 0x1EE01EE00EF00EF0, 0xE01EE01EF00EF00E,
        0x00E000E000F000F0, 0xE000E000F000F000, 0x1EFE1EFE0EFE0EFE, 0xFE1EFE1EFE0EFE0E,
        0x001E001E000E000E, 0x1E001E000E000E00, 0xE0FEE0FEF0FEF0FE, 0xFEE0FEE0FEF0FEF0,
    ];

    /// <summary>Whether 8 key bytes are a weak or semi-weak key, whatever their parity bits (as the
    /// system library judges them; checked here, so that no table load has to load that library).</summary>
    internal static bool IsWeak(ReadOnlySpan<byte> key) =>
        Array.IndexOf(WeakKeys, BinaryPrimitives.ReadUInt64BigEndian(key) & 0xFEFEFEFEFEFEFEFE) >= 0;

    /// <param name="key">8 key bytes; the lowest bit of each is parity and not used.</param>
    internal DesCipher(ReadOnlySpan<byte> key)
    {
        if (key.Length != BlockSize)
        {
            throw new ArgumentException("a DES key is 8 bytes, not " + key.Length, nameof(key));
        }

        if (IsWeak(key))
        {
            throw new CryptographicException("the key is a known weak key for DES");
        }

        var chosen = Reorder(BinaryPrimitives.ReadUInt64BigEndian(key), KeyChoice1, 64);
        var c = (uint)(chosen >> 28) & 0xFFFFFFF;
        var d = (uint)chosen & 0xFFFFFFF;
        for (var round = 0; round < 16; round++)
        {
            for (var s = 0; s < KeyShifts[round]; s++)
            {
                c = ((c << 1) | (c >> 27)) & 0xFFFFFFF;
                d = ((d << 1) | (d >> 27)) & 0xFFFFFFF;
            }

            var roundKey = Reorder(((ulong)c << 28) | d, KeyChoice2, 56);
            for (var piece = 0; piece < 8; piece++)
            {
                _roundKeys[(round * 8) + piece] = (byte)((roundKey >> (42 - (6 * piece))) & 0x3F);
            }
        }
    }

    /// <summary>The padded plain text enciphered, chained from <paramref name="iv"/>.</summary>
    internal byte[] EncryptCbc(ReadOnlySpan<byte> data, ReadOnlySpan<byte> iv)
    {
        var padding = BlockSize - (data.Length % BlockSize);
        var result = new byte[data.Length + padding];
        data.CopyTo(result);
        result.AsSpan(data.Length).Fill((byte)padding);
        var chain = BinaryPrimitives.ReadUInt64BigEndian(iv);
        for (var at = 0; at < result.Length; at += BlockSize)
        {
            var block = result.AsSpan(at, BlockSize);
            chain = Block(BinaryPrimitives.ReadUInt64BigEndian(block) ^ chain, decrypt: false);
            BinaryPrimitives.WriteUInt64BigEndian(block, chain);
        }

        return result;
    }

    /// <summary>The plain text of whole blocks chained from <paramref name="iv"/>, its padding removed.</summary>
    internal byte[] DecryptCbc(ReadOnlySpan<byte> data, ReadOnlySpan<byte> iv)
    {
        if (data.Length == 0 || data.Length % BlockSize != 0)
        {
            throw new CryptographicException("the cipher text is not a whole number of DES blocks");
        }

        var plain = new byte[data.Length];
        var chain = BinaryPrimitives.ReadUInt64BigEndian(iv);
        for (var at = 0; at < data.Length; at += BlockSize)
        {
            var cipher = BinaryPrimitives.ReadUInt64BigEndian(data.Slice(at, BlockSize));
            BinaryPrimitives.WriteUInt64BigEndian(plain.AsSpan(at, BlockSize), Block(cipher, decrypt: true) ^ chain);
            chain = cipher;
        }

        int padding = plain[^1];
        if (padding is < 1 or > BlockSize)
        {
            throw new CryptographicException("padding is invalid and cannot be removed");
        }

        for (var i = plain.Length - padding; i < plain.Length; i++)
        {
            if (plain[i] != padding)
            {
                throw new CryptographicException("padding is invalid and cannot be removed");
            }
        }

        return plain.AsSpan(0, plain.Length - padding).ToArray();
    }

    private ulong Block(ulong input, bool decrypt)
    {
        var ordered = Apply(Initial, input);
        var left = (uint)(ordered >> 32);
        var right = (uint)ordered;
        var keys = _roundKeys;
        var boxes = BoxTables;
        for (var round = 0; round < 16; round++)
        {
            var k = (decrypt ? 15 - round : round) * 8;

            // Piece p of the expanded half is bits 4p to 4p+5 of it, counted from 1 at the top and wrapping.
            var mixed = boxes[(int)((BitOperations.RotateRight(right, 1) >> 26) ^ keys[k])]
                | boxes[64 + (int)(((right >> 23) & 0x3F) ^ keys[k + 1])]
                | boxes[128 + (int)(((right >> 19) & 0x3F) ^ keys[k + 2])]
                | boxes[192 + (int)(((right >> 15) & 0x3F) ^ keys[k + 3])]
                | boxes[256 + (int)(((right >> 11) & 0x3F) ^ keys[k + 4])]
                | boxes[320 + (int)(((right >> 7) & 0x3F) ^ keys[k + 5])]
                | boxes[384 + (int)(((right >> 3) & 0x3F) ^ keys[k + 6])]
                | boxes[448 + (int)((BitOperations.RotateLeft(right, 27) >> 26) ^ keys[k + 7])];
            (left, right) = (right, left ^ mixed);
        }

        return Apply(Final, ((ulong)right << 32) | left);
    }

    private static ulong Apply(ulong[] tables, ulong value)
    {
        return tables[(int)(value >> 56)] | tables[256 + (int)((value >> 48) & 0xFF)]
            | tables[512 + (int)((value >> 40) & 0xFF)] | tables[768 + (int)((value >> 32) & 0xFF)]
            | tables[1024 + (int)((value >> 24) & 0xFF)] | tables[1280 + (int)((value >> 16) & 0xFF)]
            | tables[1536 + (int)((value >> 8) & 0xFF)] | tables[1792 + (int)(value & 0xFF)];
    }

    // Output bit i (from 1 at the top of an order.Length-bit value) is input bit order[i - 1] (from 1
    // at the top of a width-bit value).
    private static ulong Reorder(ulong value, byte[] order, int width)
    {
        var result = 0ul;
        for (var i = 0; i < order.Length; i++)
        {
            result = (result << 1) | ((value >> (width - order[i])) & 1);
        }

        return result;
    }

    // Each entry is the reordered value of one input byte: the entry of the byte without its lowest set
    // bit, with that bit's own reordering added.
    private static ulong[] ByteTables(byte[] order)
    {
        var single = new ulong[64];
        for (var bit = 0; bit < 64; bit++)
        {
            single[bit] = Reorder(1ul << (63 - bit), order, 64);
        }

        var tables = new ulong[8 * 256];
        for (var b = 0; b < 8; b++)
        {
            for (var v = 1; v < 256; v++)
            {
                var lowest = BitOperations.TrailingZeroCount(v);
                tables[(b * 256) + v] = tables[(b * 256) + (v & (v - 1))] | single[(8 * b) + 7 - lowest];
            }
        }

        return tables;
    }

    private static uint[] MakeBoxTables()
    {
        var tables = new uint[8 * 64];
        for (var box = 0; box < 8; box++)
        {
            for (var bits = 0; bits < 64; bits++)
            {
                var row = ((bits >> 4) & 2) | (bits & 1);
                var column = (bits >> 1) & 0xF;
                var output = (ulong)Boxes[box][(row * 16) + column] << (28 - (4 * box));
                tables[(box * 64) + bits] = (uint)Reorder(output, RoundOrder, 32);
            }
        }

        return tables;
    }
}
