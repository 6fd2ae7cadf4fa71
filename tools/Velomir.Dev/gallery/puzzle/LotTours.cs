/*
 * Shoots the level a fresh game opens with, then index 9 and the last index, to compare lot sizes.
 */
namespace Velomir.Dev;

public static class LotTours
{
    [Tour]
    public static void Lots(Gallery gallery)
    {
        gallery.Start();
        gallery.Shot("lot-small");
        LevelService.StartLevel(9);
        gallery.Shot("lot-middling");
        LevelService.StartLevel(LevelService.LevelCount - 1);
        gallery.Shot("lot-full");
    }
}
