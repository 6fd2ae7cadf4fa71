using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ostrum.Engine;

/// <summary>Premultiplied RGBA pixels, the top row first. They never change, so the renderer uploads them once.</summary>
public class Texture(int width, int height, byte[] pixels)
{
    public const int LargestSide = 8192;

    public static readonly Texture White = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels;

    public bool Repeats { get; init; }

    /// <summary>For pictures that the world shows at any size.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Shown larger, its pixels stay sharp squares.</summary>
    public bool HasHardPixels { get; init; }

    /// <summary>The pixel at a column and a row counted from the bottom.</summary>
    public Color32 this[int x, int y] =>
        ((Height - 1 - y) * Width + x) * 4 is var i
            ? new Color32(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3])
            : default;

    /// <param name="premultiplied">False keeps the stored values, for a picture that is data and is never drawn.</param>
    /// <returns>Null when the bytes are not a picture.</returns>
    public static Texture? FromPng(byte[] bytes, bool premultiplied = true)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > LargestSide || codec.Info.Height > LargestSide)
            return null;

        var alpha = premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul;
        var info = Format(codec.Info.Width, codec.Info.Height).WithAlphaType(alpha);
        return codec.GetPixels(info, out var pixels) == SKCodecResult.Success
            ? new Texture(info.Width, info.Height, pixels)
            : null;
    }

    /// <summary>A picture with one hard pixel for each cell of a grid, counted from the bottom left.</summary>
    public static Texture FromCells(Vector2Int size, Func<Vector2Int, Color> colorOf)
    {
        var pixels = new Color32[size.X * size.Y];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (Color32)colorOf(new Vector2Int(i % size.X, size.Y - 1 - i / size.X)).Premultiplied();
        return new Texture(size.X, size.Y, MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray()) { HasHardPixels = true };
    }

    /// <summary>Scaled-down pictures side by side, in rows.</summary>
    public static Texture Sheet(IReadOnlyList<Texture> pictures, int columns, int cellWidth)
    {
        const int Gap = 8;
        var cellHeight = cellWidth * pictures[0].Height / pictures[0].Width;
        var rows = (pictures.Count + columns - 1) / columns;
        return Paint(columns * (cellWidth + Gap) + Gap, rows * (cellHeight + Gap) + Gap, canvas =>
        {
            canvas.Clear(new SKColor(0x1B, 0x20, 0x42));
            foreach (var (index, picture) in pictures.Index())
            {
                using var image = picture.ToImage();
                var (column, row) = (index % columns, index / columns);
                var cell = SKRect.Create(Gap + column * (cellWidth + Gap), Gap + row * (cellHeight + Gap), cellWidth, cellHeight);
                canvas.DrawImage(image, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        });
    }

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    internal static Texture Paint(int width, int height, Action<SKCanvas> paint, bool repeats = false, bool mipmaps = false)
    {
        using var bitmap = new SKBitmap(Format(Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return new Texture(bitmap.Width, bitmap.Height, bitmap.Bytes) { Repeats = repeats, HasMipmaps = mipmaps };
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height), Pixels);
}

/// <summary>A picture that the renderer draws from a pass, again whenever its version has moved on.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, [])
{
    public ScenePass Pass { get; } = new();

    /// <summary>Its version never moves on.</summary>
    public bool IsStill { get; init; }

    public int Version { get; internal set; }
}
