/*
 * Renders the children that have no RectTransform into a texture of its own on every paint, then
 * hands that to the painter; the texture is replaced only when the rectangle's size in pixels
 * changes.
 */
namespace Ostrum.Engine;

/// <summary>Shows its object's 3D children, y up and under studio light, live inside the rectangle.</summary>
public sealed class ModelImage : Graphic
{
    private RenderTexture? _texture;

    public required Viewpoint Viewpoint { get; set; }

    protected internal override void Paint(CanvasPainter painter, Rect rect)
    {
        // At least one pixel a side, which keeps the aspect below finite for an empty rectangle.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * painter.Density));
        if (_texture is null || pixels != new Vector2(_texture.Width, _texture.Height))
            _texture = new RenderTexture((int)pixels.X, (int)pixels.Y);

        _texture.Pass.BeginStudio(Viewpoint, pixels.X / pixels.Y);
        foreach (var child in SceneObject.ChildList)
        {
            if (child.Transform is not Engine.RectTransform)
                _texture.Pass.Add(child);
        }

        _texture.Pass.End();
        _texture.Version++;
        painter.Picture(_texture, rect.Min, Color);
    }
}
