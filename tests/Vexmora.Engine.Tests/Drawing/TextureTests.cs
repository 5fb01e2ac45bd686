/*
 * Checks that a PNG loads with the right size, colours and row order, and that coordinates outside
 * it are refused. Png builds the picture in memory from Rows, so no image file is needed, and
 * frames its pieces through Chunk, which seals each one with Crc. The result goes to
 * Texture2D.LoadPng as a stream, and GetPixel is then compared with known colours.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Vexmora.Engine;

namespace Vexmora.Engine.Tests.Drawing;

public sealed class TextureTests
{
    // A 2 x 3 picture, rows as stored in the file (top first): red green / blue white / black clear.
    static readonly byte[][] Rows =
    [
        [255, 0, 0, 255, 0, 255, 0, 255],
        [0, 0, 255, 255, 255, 255, 255, 255],
        [0, 0, 0, 255, 0, 0, 0, 0],
    ];

    [Theory]
    [InlineData(0, 2, 1f, 0f, 0f, 1f)] // top-left is the top row: y counts from the bottom
    [InlineData(1, 2, 0f, 1f, 0f, 1f)]
    [InlineData(0, 1, 0f, 0f, 1f, 1f)]
    [InlineData(0, 0, 0f, 0f, 0f, 1f)]
    [InlineData(1, 0, 0f, 0f, 0f, 0f)]
    public void Pixels_of_a_png_are_read_with_y_from_the_bottom(int x, int y, float r, float g, float b, float a)
    {
        var texture = Texture2D.LoadPng(new MemoryStream(Png(2, 3, Rows)), "map");
        Assert.Equal((2, 3), (texture.Width, texture.Height));
        Assert.Equal(new Color(r, g, b, a), texture.GetPixel(x, y));
    }

    /// <summary>
    /// Valid x is 0 to 1 and valid y is 0 to 2; each case breaks one bound, and 2 and 3 are the
    /// first values past the end.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 0)]
    [InlineData(0, 3)]
    public void A_pixel_outside_the_picture_is_refused(int x, int y)
    {
        var texture = Texture2D.LoadPng(new MemoryStream(Png(2, 3, Rows)), "map");
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixel(x, y));
    }

    // The smallest PNG writer that serves: 8-bit RGBA, no filtering.
    static byte[] Png(int width, int height, byte[][] rows)
    {
        var output = new MemoryStream();
        output.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth 8 and colour type 6 mean RGBA; the last three bytes stay zero for standard
        // compression, standard filtering and no interlacing.
        header[8] = 8;
        header[9] = 6;
        Chunk(output, "IHDR", header);
        var raw = new MemoryStream();
        // The compressor must be disposed before raw is read, or the end of the compressed data
        // would be missing.
        using (var zlib = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
            foreach (var row in rows)
            {
                // Each row starts with its filter type; 0 leaves the pixels as they are, so three
                // rows give 3 x (1 + 8) = 27 bytes.
                zlib.WriteByte(0);
                zlib.Write(row);
            }
        Chunk(output, "IDAT", raw.ToArray());
        Chunk(output, "IEND", []);
        return output.ToArray();
    }

    static void Chunk(Stream output, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        // The checksum covers the type and the data but not the length, so those two are joined
        // first.
        var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        output.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(typed));
        output.Write(word);
    }

    static uint Crc(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
