/*
 * Prepares entities for views without making the views themselves: an entity gets an asset name, a
 * parent view and a pooled flag, and AddViewFromResourcesSystem reacts to the asset later. The
 * shorter methods look up a canvas for the parent and pass through CreateCanvasView; the screen,
 * popup and modal ones then mark the result in AsModal. The returned entity therefore has no view
 * yet, and code that needs one must wait for that system.
 */
namespace Velomir;

/// <summary>Opens views, screens and popups. Each is closed by setting <c>isDestroyed</c> on the entity returned.</summary>
public static class ViewGameContextExtension
{
    extension(GameContext game)
    {
        // The system reads the parent and the pooled flag when it runs, not when the asset is
        // added, so it is enough that they are set before then.
        public GameEntity CreateCanvasView(string assetName, IView parent, bool pooled)
        {
            var entity = game.CreateEntity();
            entity.AddAsset(assetName);
            entity.AddParent(parent);
            entity.isPooled = pooled;
            return entity;
        }

        // The exclamation mark only quiets the compiler: with no game canvas entity this throws,
        // so the canvas must be there first.
        public GameEntity CreateGameCanvasView(string assetName, bool pooled) =>
            game.CreateCanvasView(assetName, game.gameCanvasEntity!.view.Value, pooled);

        public GameEntity CreateAppCanvasView(string assetName, bool pooled) =>
            game.CreateCanvasView(assetName, game.appCanvasEntity!.view.Value, pooled);

        public GameEntity CreateUnsafeForegroundCanvasView(string assetName, bool pooled) =>
            game.CreateCanvasView(assetName, game.appUnsafeForegroundCanvasEntity!.view.Value, pooled);

        public GameEntity CreateModalCanvasView(string assetName, IView parent, ModalCategory category, bool pooled) =>
            AsModal(game.CreateCanvasView(assetName, parent, pooled), category);

        public GameEntity CreateGameScreen(string assetName, bool pooled) =>
            AsModal(game.CreateGameCanvasView(assetName, pooled), ModalCategory.Screen);

        public GameEntity CreateGamePopup(string assetName, bool pooled) =>
            AsModal(game.CreateGameCanvasView(assetName, pooled), ModalCategory.Popup);

        public GameEntity CreateAppScreen(string assetName, bool pooled) =>
            AsModal(game.CreateAppCanvasView(assetName, pooled), ModalCategory.Screen);

        public GameEntity CreateAppPopup(string assetName, bool pooled) =>
            AsModal(game.CreateAppCanvasView(assetName, pooled), ModalCategory.Popup);

        public GameEntity CreateModalPopup(string assetName, bool pooled) =>
            AsModal(game.CreateAppCanvasView(assetName, pooled), ModalCategory.ModalPopup);
    }

    /// <summary>
    /// Changes the entity it is given and returns the same one, which lets the calls above be
    /// nested.
    /// </summary>
    private static GameEntity AsModal(GameEntity entity, ModalCategory category)
    {
        entity.isModal = true;
        entity.AddModalCategory(category);
        return entity;
    }
}
