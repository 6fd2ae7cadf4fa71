namespace Velomir.Desktop;

/// <summary>
/// The smaller levels of a mipmapped texture, made on the CPU: a software renderer makes each level by a draw of its
/// own, and that cost tens of milliseconds for every picture that the world first shows.
/// </summary>
public static class MipLevels
{
    /// <summary>The width and height of the level below, whose sides halve, rounded down, but stay at least 1.</summary>
    public static (int Width, int Height) Below(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    /// <summary>
    /// Averages each 2 × 2 block of premultiplied RGBA pixels into the start of <paramref name="half"/>, which must not
    /// overlap them, so that two buffers can take turns down the whole chain.
    /// </summary>
    /// <returns>The width and height of the next level.</returns>
    public static (int Width, int Height) Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> half)
    {
        var (halfWidth, halfHeight) = Below(width, height);
        for (var y = 0; y < halfHeight; y++)
        {
            var top = Math.Min(2 * y, height - 1) * width;
            var bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = pixels[((top + left) * 4) + channel] + pixels[((top + right) * 4) + channel]
                        + pixels[((bottom + left) * 4) + channel] + pixels[((bottom + right) * 4) + channel];
                    half[((y * halfWidth + x) * 4) + channel] = (byte)((sum + 2) / 4);
                }
            }
        }

        return (halfWidth, halfHeight);
    }
}
