/*
 * Pictures the lot at three levels, then lays the icons of the town cars and the skins out on one
 * sheet. Both tours start the game first, since they need a running level or its canvas.
 */
namespace Velomir.Dev;

public static class LotTours
{
    [Tour]
    public static void Lots(Gallery gallery)
    {
        gallery.Start();
        gallery.Shot("lot-small");
        // Levels count from 0, so this is the tenth, and LevelCount - 1 below is the last.
        LevelService.StartLevel(9);
        gallery.Shot("lot-middling");
        LevelService.StartLevel(LevelService.LevelCount - 1);
        gallery.Shot("lot-full");
    }

    [Tour]
    public static void Showroom(Gallery gallery)
    {
        gallery.Start();
        CarDesign[] designs = [TownCars.Short, TownCars.Medium, TownCars.Long];
        var cars = designs.SelectMany(design => design.Bodies.Select((_, body) => design.Whole(body)))
            .Select(car => Models.Icon("Car", () => car, span: 5.6f, middle: 0.8f));
        var skins = gallery.Game.Contexts.config.skinsConfig.value.GetSkins().Select(skin => skin.Icon);
        // Three icons to a row: place 4 is in column 1 of row 1, at x 0 and y 350.
        var sheet = Pictures.Stretched("backgrounds/sky").Add(cars.Concat(skins).Select((icon, place) =>
            Pictures.Icon(icon, 350).At((place % 3 - 1) * 350, 700 - place / 3 * 350)));
        gallery.Game.Contexts.game.gameCanvasEntity!.view.Value.sceneObject.Add(sheet);
        gallery.Shot("showroom");
    }
}
