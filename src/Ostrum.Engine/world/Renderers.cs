namespace Ostrum.Engine;

public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Behaviour
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Takes the place of the material's base colour, for this object only.</summary>
    public Color? Paint { get; set; }

    /// <summary>Takes the place of the material's tiling, for this object only.</summary>
    public Vector2? Tiling { get; set; }

    public Vector2 TextureOffset { get; set; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>In the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);

    internal void Draw(ScenePass pass, in Matrix4x4 world)
    {
        if (Mesh is null)
            return;

        var transform = new Vector4(Tiling ?? Material.Tiling, TextureOffset.X, TextureOffset.Y);
        var castsShadow = CastsShadow && Mesh.StandIn is not null;
        if (!pass.IsBesideView(Mesh.Bounds.Transformed(world), castsShadow))
            pass.Add(new MeshDraw(Mesh, Material, world, Paint ?? Material.BaseColor, transform, castsShadow));
    }
}

/// <summary>Something in the world that is drawn as unlit, blended quads after the meshes.</summary>
public abstract class BlendedRenderer : Behaviour
{
    /// <summary>Not hidden by meshes in front of it.</summary>
    public bool IsOnTop { get; set; }

    /// <summary>Higher is drawn later; among equals, the nearer one is.</summary>
    public int SortingOrder { get; set; }

    internal abstract void Draw(ScenePass pass, in Matrix4x4 world);
}

/// <summary>A sprite in the world, in its object's x and y.</summary>
public sealed class SpriteRenderer : BlendedRenderer, ITinted
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units; the height follows from the sprite's shape.</summary>
    public float Width { get; set; } = 1;

    /// <summary>The point of the sprite that lies on the object.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Stands upright on the screen, however the object and the camera are turned.</summary>
    public bool FacesCamera { get; set; }

    internal override void Draw(ScenePass pass, in Matrix4x4 world)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        var (right, up) = (world.X.AsVector3(), world.Y.AsVector3());
        if (FacesCamera)
            (right, up) = (pass.Viewpoint.Right * right.Length(), pass.Viewpoint.Up * up.Length());

        right *= Width / 2;
        up *= Width / 2 * Sprite.Size.Y / Sprite.Size.X;
        var center = world.Translation + right * (1 - 2 * Pivot.X) + up * (1 - 2 * Pivot.Y);
        pass.Quads.AddCentered(Sprite.WorldTexture, center, right, up, (Color32)Color.Premultiplied());
    }
}
