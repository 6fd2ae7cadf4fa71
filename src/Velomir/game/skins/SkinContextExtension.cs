namespace Velomir;

public static class SkinContextExtension
{
    extension(GameContext game)
    {
        public GameEntity EntityOf(SkinData skin) => game.GetEntityWithSkinId(skin.Id)!;

        public void SelectSkin(SkinData skin) =>
            game.GetEntityWithSkinSelected(skin.Type)!.ReplaceSkinSelected(skin.Type, skin.Id);

        /// <summary>Whether the balance covers the type's next random unlock, be there a skin left to draw or not.</summary>
        public bool CanAffordRandomSkin(string skinType) =>
            game.currency.Value >= game.GetEntityWithSkinCost(skinType)!.skinCost.Value;
    }
}
