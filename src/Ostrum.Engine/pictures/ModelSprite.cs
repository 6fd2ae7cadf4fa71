namespace Ostrum.Engine;

/// <summary>The icon of a 3D thing, rendered from its model.</summary>
/// <param name="model">Builds the model, y up. It is only drawn, and never comes to life.</param>
public sealed class ModelSprite(string name, Vector2 size, Func<SceneObject> model, Viewpoint viewpoint) : Sprite(name, size)
{
    protected override Texture Render(int width, int height, bool mipmaps)
    {
        var texture = new RenderTexture(width, height) { IsStill = true };
        texture.Pass.BeginStudio(viewpoint, (float)width / height);
        texture.Pass.Add(model());
        texture.Pass.End();
        return texture;
    }
}
