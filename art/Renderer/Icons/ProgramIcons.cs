using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Renderer.Icons;

/// <summary>
/// Renders the brand icon in the forms that the packages give to each system: a PNG for Linux desktops, an ICO for the
/// Windows executable and an ICNS for the macOS bundle. Both containers hold PNG pictures, which every current system
/// reads.
/// </summary>
internal static class ProgramIcons
{
    private const string Source = "art/game/brand/icon.svg", Target = "src/Desktop/Packaging";

    // The types of the ICNS format by side: those for 1x and 2x displays share pictures.
    private static readonly (string Type, int Side)[] MacIcons =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512),
        ("ic09", 512), ("ic10", 1024),
    ];

    private static readonly int[] WindowsSides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    public static void Render()
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Source) ?? throw new InvalidDataException($"{Source} is not a picture.");
        var pictures = new Dictionary<int, byte[]>();
        byte[] Png(int side) => pictures.TryGetValue(side, out var png) ? png : pictures[side] = Draw(picture, side);

        Write("Pelva.png", Png(256));
        Write("Pelva.ico", Ico([.. WindowsSides.Select(side => (side, Png(side)))]));
        Write("Pelva.icns", Icns([.. MacIcons.Select(icon => (icon.Type, Png(icon.Side)))]));
    }

    private static byte[] Draw(SKPicture picture, int side)
    {
        var info = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(side / picture.CullRect.Width, side / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // A directory of little-endian entries, then the pictures; a side of 256 is written as 0.
    private static byte[] Ico((int Side, byte[] Png)[] icons)
    {
        const int HeaderLength = 6, EntryLength = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)icons.Length);
        var offset = HeaderLength + EntryLength * icons.Length;
        foreach (var (side, png) in icons)
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in icons)
            writer.Write(png);
        return file.ToArray();
    }

    // Big-endian lengths that count their own eight-byte headers.
    private static byte[] Icns((string Type, byte[] Png)[] icons)
    {
        using var file = new MemoryStream();
        file.Write(Header("icns", 8 + icons.Sum(icon => 8 + icon.Png.Length)));
        foreach (var (type, png) in icons)
        {
            file.Write(Header(type, 8 + png.Length));
            file.Write(png);
        }
        return file.ToArray();

        static byte[] Header(string type, int length)
        {
            var header = new byte[8];
            System.Text.Encoding.ASCII.GetBytes(type, header);
            BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), length);
            return header;
        }
    }

    private static void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(Target);
        File.WriteAllBytes(Path.Combine(Target, name), bytes);
        Console.WriteLine($"{Target}/{name}  {bytes.Length / 1024} KB");
    }
}
