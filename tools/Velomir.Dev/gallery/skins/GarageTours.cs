/*
 * Shoots skins both in play and on sheets. Car and walker skins are worn one after another in a
 * single running level, while each trail needs a fresh level with a car on the move. The icon and
 * showroom tours lay sprites out in a grid through Sheet, which puts them over the game for one
 * shot.
 */
namespace Velomir.Dev;

public static class GarageTours
{
    private const int LevelWithWalkers = 10;

    [Tour]
    public static void CarSkins(Gallery gallery) => InPlay<CarSkinData>(gallery, level: 11);

    [Tour]
    public static void WalkerSkins(Gallery gallery) => InPlay<MovingObstacleSkinData>(gallery, LevelWithWalkers);

    [Tour]
    public static void TrailSkins(Gallery gallery)
    {
        gallery.Start();
        var game = gallery.Game;
        foreach (var skin in game.Catalogue<TrailsSkinData>())
        {
            game.Wear(skin);
            game.StartLevel(2);
            game.Wait(1);
            // A trail shows only behind a moving car, so solving stops as soon as something moves,
            // and the shot follows shortly after.
            game.SolveUntil(() => game.Contexts.game.GetGroup(GameMatcher.Move).Any());
            gallery.Shot(skin.Id, after: 0.55f);
        }
    }

    [Tour]
    public static void SkinIcons(Gallery gallery)
    {
        gallery.Start();
        var skins = gallery.Game.Catalogue<SkinData>().Where(skin => skin is not EnvironmentSkinData);
        Sheet(gallery, "skin-icons", skins.Select(skin => skin.Icon), columns: 4);
    }

    [Tour]
    public static void Showroom(Gallery gallery)
    {
        gallery.Start();
        // Builds each car model to read its design, then makes an icon for each body in it. The
        // place counts across all designs, so the paints go on in turn from one skin to the next
        // and wrap round at the end.
        var cars = gallery.Game.Catalogue<CarSkinData>()
            .SelectMany(skin => skin.Visuals)
            .Select(model => model.Build().RequireComponent<CarBodyPicker>().Design)
            .SelectMany(design => design.Bodies.Select((_, body) => design.Whole(body)))
            .Select((car, place) => Models.Icon("Car", () => car, 5.4f, 0.9f, paint: Palettes.Paints.GetAtIndexWrapped(place)));
        // Fifteen icons fill five rows of three.
        foreach (var (page, icons) in cars.Chunk(15).Index())
            Sheet(gallery, $"showroom-{page + 1}", icons, columns: 3);
    }

    private static void InPlay<T>(Gallery gallery, int level) where T : SkinData
    {
        gallery.Start();
        gallery.Game.StartLevel(level);
        foreach (var skin in gallery.Game.Catalogue<T>())
        {
            gallery.Game.Wear(skin);
            gallery.Shot(skin.Id);
        }
    }

    /// <summary>
    /// Lays the icons out row by row, centred on x = 0. With 3 columns a cell is 340 wide, the
    /// columns sit at -340, 0 and 340, and the first row is at 880 - 170 = 710. The sheet is
    /// destroyed after its shot so that the next one doesn't lie over it.
    /// </summary>
    private static void Sheet(Gallery gallery, string name, IEnumerable<Sprite> icons, int columns)
    {
        var size = 1020f / columns;
        var sheet = Pictures.Stretched("backgrounds/sky").Add(icons.Select((icon, place) =>
            Pictures.Icon(icon, size).At((place % columns - (columns - 1) / 2f) * size, 880 - (place / columns + 0.5f) * size)));
        gallery.Game.AddToCanvas(sheet);
        gallery.Shot(name);
        sheet.Destroy();
    }
}
