namespace Velomir.Dev;

public partial class GameDriver
{
    public IEnumerable<T> Catalogue<T>() where T : SkinData => Contexts.config.skinsConfig.value.GetSkins().OfType<T>();

    /// <summary>Puts a skin on, whether or not it is unlocked.</summary>
    public void Wear(SkinData skin) =>
        Contexts.game.GetEntityWithSkinSelected(skin.Type)!.ReplaceSkinSelected(skin.Type, skin.Id);
}
