/*
 * Lists itself on the stage while enabled and condenses its transform and lens into a Viewpoint,
 * on which both conversions between screen and world rest.
 */
namespace Ostrum.Engine;

/// <summary>Draws its scene over the whole screen.</summary>
public sealed class Camera : Behaviour
{
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 2;

    public float Far { get; set; } = 500;

    public float Aspect => Screen.Aspect;

    /// <summary>
    /// A size of 0 makes the Viewpoint use perspective, so an orthographic camera needs an
    /// OrthographicSize above 0.
    /// </summary>
    public Viewpoint Viewpoint =>
        new(Transform.Position, Transform.Rotation, FieldOfView, Near, Far, IsOrthographic ? OrthographicSize : 0);

    public Ray ScreenPointToRay(Vector2 point) => Viewpoint.RayThrough(point / Screen.Size, Aspect);

    public Vector2 WorldToScreenPoint(Vector3 point)
    {
        var clip = Vector4.Transform(point, Viewpoint.ViewProjection(Aspect));
        // Maps -1 to 1 onto the screen: 0.5 lands at three quarters of the width. Nothing is
        // clamped to the screen.
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    protected override void OnEnable() => Runtime.Stage.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Stage.Cameras.Remove(this);
}
