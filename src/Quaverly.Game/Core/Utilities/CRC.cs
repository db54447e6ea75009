/*
 * Runs each byte through two table-driven checksum registers that carry over between blocks, so
 * data may arrive in pieces. The base class calls HashCore for the blocks, then HashFinal, which
 * packs both registers into one array. The two sum properties read that finished hash, so compute
 * it first.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Quaverly.Game.Core.Utilities;

/// <summary>
/// CRC-32/ISO-HDLC and CRC-16/MCRF4XX of the same bytes in one pass. The hash is six bytes: the CRC-32, then the
/// CRC-16, both big-endian.
/// </summary>
public sealed class CRC : HashAlgorithm
{
    public const uint CRC32_MASK = 0xFFFFFFFF;
    public const uint CRC16_MASK = 0xFFFF;

    private static readonly uint[] CRC32Table = MakeTable(0xEDB88320);
    private static readonly uint[] CRC16Table = MakeTable(0x8408);

    private uint crc32Value = CRC32_MASK;
    private uint crc16Value = CRC16_MASK;

    public CRC() => HashSizeValue = 32;

    public uint CRC32Sum => BinaryPrimitives.ReadUInt32BigEndian(Hash);

    public ushort CRC16Sum => BinaryPrimitives.ReadUInt16BigEndian(Hash.AsSpan(sizeof(uint)));

    public override void Initialize() => (crc32Value, crc16Value) = (CRC32_MASK, CRC16_MASK);

    protected override void HashCore(byte[] array, int ibStart, int cbSize)
    {
        foreach (var b in array.AsSpan(ibStart, cbSize))
        {
            // The low byte of register and input picks an entry that stands for eight single-bit
            // steps.
            crc32Value = CRC32Table[(crc32Value ^ b) & 0xFF] ^ (crc32Value >> 8);
            crc16Value = CRC16Table[(crc16Value ^ b) & 0xFF] ^ (crc16Value >> 8);
        }
    }

    protected override byte[] HashFinal()
    {
        var hash = new byte[sizeof(uint) + sizeof(ushort)];
        BinaryPrimitives.WriteUInt32BigEndian(hash, ~crc32Value);
        // Unlike the CRC-32, this one is not inverted. Its start value and table entries fit 16
        // bits, so the cast drops nothing.
        BinaryPrimitives.WriteUInt16BigEndian(hash.AsSpan(sizeof(uint)), (ushort)crc16Value);
        return hash;
    }

    private static uint[] MakeTable(uint reflectedPolynomial)
    {
        var table = new uint[256];
        for (var i = 0u; i < table.Length; i++)
        {
            // Entry 128 shifts down to 1 in seven steps, and the eighth yields the polynomial
            // itself.
            var entry = i;
            for (var bit = 0; bit < 8; bit++)
                entry = (entry & 1) == 0 ? entry >> 1 : (entry >> 1) ^ reflectedPolynomial;
            table[i] = entry;
        }

        return table;
    }
}
