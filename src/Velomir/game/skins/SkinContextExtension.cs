namespace Velomir;

public static class SkinContextExtension
{
    extension(GameContext game)
    {
        public GameEntity EntityOf(SkinData skin) => game.GetEntityWithSkinId(skin.Id)!;

        public void SelectSkin(SkinData skin) =>
            game.GetEntityWithSkinSelected(skin.Type)!.ReplaceSkinSelected(skin.Type, skin.Id);

        /// <summary>Whether the balance covers the type's next random unlock, and there is a skin left to draw.</summary>
        public bool CanBuyRandomSkin(string skinType) =>
            SkinService.GetLockedSkins(skinType, SkinUnlockType.Money).Length > 0
            && game.currency.Value >= game.GetEntityWithSkinCost(skinType)!.skinCost.Value;
    }
}
