/*
 * Gives a car the model that fits its size, with its colour and collider, and attaches a trail.
 * Setup comes before SetupTrail and the animations, because it stores the length and contexts that
 * they read. It may run again, and then replaces the model.
 */
namespace Velomir;

/// <summary>Holds a car's model and trail, and rocks them. Vectors are in the car's own frame.</summary>
public sealed partial class CarVisual : Behaviour
{
    private const float ModelScale = 0.9f;
    private const float ColliderHeight = 1.5f;

    /// <summary>
    /// The order must match the templates given to Setup: (2, 4) picks templates[1].
    /// </summary>
    private static readonly Vector2Int[] ModelSizes = [new(2, 3), new(2, 4), new(2, 5)];

    private float _speed;
    private float _sizeY;
    private Contexts _contexts = null!;
    private CarModelVisual? _carModel;
    private SceneObject? _carTrail;

    /// <summary>In cells.</summary>
    public float Length => _sizeY;

    public static bool CheckSize(int x, int y, Vector2Int size) => size == new Vector2Int(x, y);

    public void SetSpeed(float speed) => _speed = speed;

    /// <param name="templates">The models of three, four and five cells.</param>
    /// <param name="size">The short side first.</param>
    public void Setup(IReadOnlyList<Template> templates, Vector2Int size, Color color)
    {
        _contexts = Contexts.sharedInstance;
        _carModel?.SceneObject.Destroy();
        _carModel = null;
        var index = Array.FindIndex(ModelSizes, model => CheckSize(model.X, model.Y, size));
        // An unlisted size leaves the car without a model, which the animations check for.
        if (index < 0)
            return;

        _carModel = templates[index].Instantiate(Transform).RequireComponent<CarModelVisual>();
        _sizeY = size.Y;
        _carModel.SetColor(color);
        _carModel.SetCollider(new Vector3(size, ColliderHeight), new Vector3(0, 0, -ColliderHeight / 2));
        _carModel.Transform.LocalScale *= ModelScale;
        _carModel.SetWheels();
    }

    public void SetupTrail(Template template)
    {
        _carTrail?.Destroy();
        _carTrail = template.Instantiate(Transform);
        // Shifts the tail to the +Y end of the scaled model: 4 cells give 4 * 0.9 / 2 = 1.8.
        if (_carTrail.GetComponent<CarTail>() is not null)
            _carTrail.Transform.LocalPosition += new Vector3(0, _sizeY * ModelScale / 2, 0);
    }
}
