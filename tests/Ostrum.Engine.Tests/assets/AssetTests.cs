/*
 * Checks how Resources finds assets by type and name, both among files in a folder and among the
 * attributed methods of this test assembly. The constructor writes a small tree of files to a
 * temporary folder and opens Resources on its assets part, and Dispose deletes the tree. xUnit
 * makes a new instance for each test, so a file that one test writes is not seen by another.
 */
namespace Ostrum.Engine.Tests;

public static class TestAssets
{
    [Asset("Cone")]
    public static SceneObject ConeTemplate() => new("");

    [Asset("Cone")]
    public static Material ConeMaterial() => new();
}

public sealed class AssetTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Resources _resources;

    public AssetTests()
    {
        Write("assets/text/hello.txt", "Hello");
        // Lies beside the assets folder in a folder whose name starts with the same letters, so a
        // check that only compared the start of the path as text would let it through.
        Write("assets-private/secret.txt", "Secret");
        _resources = new Resources(new AssetFolder(Path.Combine(_folder, "assets")), typeof(TestAssets).Assembly);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Assets_are_found_by_type_and_name_and_shared_while_a_template_makes_new_copies()
    {
        var template = _resources.Require<Template>("Cone");

        Assert.Equal("Hello", _resources.Require<TextAsset>("hello").Text);
        Assert.Same(_resources.Require<Material>("Cone"), _resources.Require<Material>("Cone"));
        Assert.NotSame(template.Build(), template.Build());
        Assert.Null(_resources.Load<TextAsset>("Cone"));
    }

    [Fact]
    public void No_name_reaches_outside_the_assets_folder()
    {
        Assert.Null(_resources.Load<TextAsset>("../../assets-private/secret"));
        Assert.Null(_resources.Files.ReadBytes(Path.Combine(_folder, "assets-private/secret.txt")));
        Assert.Empty(_resources.Files.List("../assets-private", ".txt"));
        Assert.Equal(["hello"], _resources.Files.List("text", ".txt"));
    }

    /// <summary>
    /// A path cannot hold a NUL character, and the lookup must answer with null instead of letting
    /// an exception out.
    /// </summary>
    [Fact]
    public void A_name_that_no_file_can_have_is_just_unknown() => Assert.Null(_resources.Load<TextAsset>("hel\0lo"));

    [Fact]
    public void A_sprite_is_rasterised_upright_in_the_colours_of_its_palette()
    {
        Write("assets/sprites/palettes.json", """{"night": {"sky": "#0000ff"}}""");
        Write("assets/sprites/flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="2" height="2">
            <rect width="2" height="1" fill="var(--sky, #ff0000)"/></svg>
            """);

        var plain = _resources.Require<Sprite>("flag").Rasterize(8, 8);

        // The second index counts rows from the bottom: the rectangle fills the upper half of the
        // picture, so of 8 rows, row 7 is red and row 0 stays clear.
        Assert.Equal((new Color32(255, 0, 0, 255), default(Color32)), (plain[7, 7], plain[7, 0]));
        // The part after the @ picks a palette, whose sky replaces the red fallback; an unknown
        // palette gives no sprite at all rather than the fallback colours.
        Assert.Equal(new Color32(0, 0, 255, 255), _resources.Require<Sprite>("flag@night").Rasterize(8, 8)[7, 7]);
        Assert.Null(_resources.Load<Sprite>("flag@unknown"));
    }

    private void Write(string name, string text)
    {
        var path = Path.Combine(_folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
