namespace Ostrum.Engine;

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>A scene's sky, ground and air.</summary>
public sealed class Lighting
{
    /// <summary>The way out of the ground, on which shadows fall.</summary>
    public Vector3 Up { get; set; } = Vector3.UnitY;

    public float GroundHeight { get; set; }

    /// <summary>The light from above. From below it is a little darker and warmer.</summary>
    public Color AmbientColor { get; set; } = new(0.70f, 0.71f, 0.81f);

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = Color.White;

    public FogMode FogMode { get; set; }

    public float FogDensity { get; set; }

    public float FogStart { get; set; }

    public float FogEnd { get; set; } = 1;
}

/// <summary>The sun, shining along its object's +z.</summary>
public sealed class DirectionalLight : Behaviour
{
    public static readonly Color Sunshine = new(0.39f, 0.35f, 0.24f);

    public Color Color { get; set; } = Sunshine;

    protected override void OnEnable() => Runtime.Stage.Lights.Add(this);

    protected override void OnDisable() => Runtime.Stage.Lights.Remove(this);
}

/// <summary>How much care the renderer takes.</summary>
public class RenderSettings
{
    public int Multisamples { get; set; } = 4;

    /// <summary>Pixels along each side of the shadow texture.</summary>
    public int ShadowResolution { get; set; } = 512;

    /// <summary>How far from the camera shadows reach.</summary>
    public float ShadowDistance { get; set; } = 200;
}
