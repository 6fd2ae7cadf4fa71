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
        var (half, halfWidth, halfHeight) = MipLevels.Halve(pixels, width, height);
        Assert.Equal(expected, half);
        Assert.Equal((expectedWidth, expectedHeight), (halfWidth, halfHeight));
    }

    [Fact]
    public void The_levels_of_a_wide_picture_end_at_one_pixel()
    {
        var (pixels, width, height) = (new byte[16 * 4 * 4], 16, 4);
        var sides = new List<(int, int)>();
        while (width > 1 || height > 1)
        {
            (pixels, width, height) = MipLevels.Halve(pixels, width, height);
            sides.Add((width, height));
        }

        Assert.Equal([(8, 2), (4, 1), (2, 1), (1, 1)], sides);
        Assert.Equal(4, pixels.Length);
    }
}
