namespace Velomir;

/// <summary>One length of a family of cars: its wheels, and the bodies that can stand on them.</summary>
/// <param name="Roof">The height of the cabins' tops.</param>
public sealed record CarDesign(Mesh Wheels, float Roof, params Mesh[] Bodies)
{
    public SceneObject Rig() => CarRig.Model(Bodies[0], Wheels, Roof).With(new CarBodyPicker(this));

    /// <summary>Body and wheels in one mesh, for icons and scenery.</summary>
    public Mesh Whole(int body = 0) => new MeshBuilder().Add(Bodies[body]).Add(Wheels).Build();
}

/// <summary>Picks the body by the car's number, so that a level looks the same at every attempt.</summary>
public sealed class CarBodyPicker(CarDesign design) : Behaviour
{
    public CarDesign Design { get; } = design;

    protected override void OnWake()
    {
        if (SceneObject.GetComponentInParent<EngineView>()?.LinkedEntity is not { hasCarId: true } car)
            return;

        RequireComponent<CarModelVisual>().MeshRenderer.Mesh = Design.Bodies.GetAtIndexWrapped(car.carId.Value);
    }
}
