namespace Velomir;

public static class AssetNumbers
{
    /// <summary>The numbers that end a name: "Signs/Sign_3_1" gives 3 and 1. None, if anything else is among them.</summary>
    public static int[] Of(string name)
    {
        var numbers = Array.ConvertAll(
            name.Split('_')[1..],
            part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1);
        return numbers.Contains(-1) ? [] : numbers;
    }
}
