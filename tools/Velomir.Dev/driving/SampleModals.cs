namespace Velomir.Dev;

public static class SampleModals
{
    public static SceneObject AddToCanvas(this GameDriver game, SceneObject sample)
    {
        game.Contexts.game.gameCanvasEntity!.view.Value.sceneObject.Add(sample);
        return sample;
    }

    /// <summary>Opens a popup that was built on the spot, and so is no asset of the game's.</summary>
    public static GameEntity OpenPopup(
        this GameDriver game, string name, SceneObject popup, ModalCategory category = ModalCategory.Popup)
    {
        var canvas = game.Contexts.game.gameCanvasEntity!.view.Value;
        var entity = game.Contexts.game.CreateModalCanvasView(name, canvas, category, pooled: false);
        var view = popup.Named(name).RequireComponent<IView>();
        game.AddToCanvas(popup);
        view.Link(game.Contexts, entity);
        entity.AddView(view);
        return entity;
    }
}
