namespace Velomir.Desktop.Tests;

public sealed class MipLevelsTests
{
    public static TheoryData<byte[], int, int, byte[], int, int> Halvings => new()
    {
        // Each channel is averaged on its own, rounded to the nearest.
        { [0, 10, 255, 255, 4, 20, 255, 255, 8, 30, 0, 255, 1, 40, 0, 255], 2, 2, [3, 25, 128, 255], 1, 1 },

        // An odd side loses its last column, and a side of 1 stays 1.
        { [0, 0, 0, 0, 100, 100, 100, 100, 255, 255, 255, 255], 3, 1, [50, 50, 50, 50], 1, 1 },
        { [9, 8, 7, 6], 1, 1, [9, 8, 7, 6], 1, 1 },
    };

    [Theory]
    [MemberData(nameof(Halvings))]
    public void A_level_averages_the_blocks_of_the_one_before(
        byte[] pixels, int width, int height, byte[] expected, int expectedWidth, int expectedHeight)
    {
        var half = new byte[pixels.Length];
        var (halfWidth, halfHeight) = MipLevels.Halve(pixels, width, height, half);
        Assert.Equal(expected, half[..expected.Length]);
        Assert.Equal((expectedWidth, expectedHeight), (halfWidth, halfHeight));
    }

    [Fact]
    public void The_levels_of_a_wide_picture_end_at_one_pixel()
    {
        // Two buffers take turns, as the upload of a texture uses them, and the smaller one holds the first level down.
        var (width, height) = (16, 4);
        var (from, to) = (Enumerable.Repeat((byte)200, width * height * 4).ToArray(), new byte[8 * 2 * 4]);
        var sides = new List<(int, int)>();
        while (width > 1 || height > 1)
        {
            (width, height) = MipLevels.Halve(from.AsSpan(0, width * height * 4), width, height, to);
            sides.Add((width, height));
            (from, to) = (to, from);
        }

        Assert.Equal([(8, 2), (4, 1), (2, 1), (1, 1)], sides);
        Assert.Equal([200, 200, 200, 200], from[..4]);
    }
}
