/*
 * Fits the parking, the drive road, the exit and the confetti source to the bounds of a level, and
 * changes materials and props with the environment skin. Bounds and skin arrive through separate
 * events, and Link applies the skin without waiting for bounds. Both paths therefore end in
 * FitSurroundings, which does nothing until it has the bounds and lower props that carry a
 * Surroundings component.
 */
namespace Velomir;

/// <summary>All that lies under and around the cars, fitted to the level and dressed in the environment skin.</summary>
public sealed class RoadView : EngineView, IAnyLevelBoundsListener, IAnyCarCompleteListener, IAnySkinSelectedListener
{
    public const float RoadWidth = 3;

    private const float StripWidth = 4;
    private const int ConfettiForACar = 30;

    private SceneObject? _lowerProps;
    private SceneObject? _exitProps;
    /// <summary>
    /// Kept from the last bounds event, so that a later change of skin can fit its new props
    /// without another event.
    /// </summary>
    private Bounds? _bounds;

    public required MeshRenderer ParkingMeshRenderer1 { get; init; }

    public required MeshRenderer ParkingMeshRenderer2 { get; init; }

    public required MeshRenderer ParkingMeshRenderer3 { get; init; }

    public required MeshRenderer Ground { get; init; }

    public required MeshRenderer Road { get; init; }

    public required ParticleSystem Confetti { get; init; }

    public required Transform Exit { get; init; }

    public required Transform LowerProps { get; init; }

    public MeshRenderer DriveRoadMeshFilter => Road;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyLevelBoundsListener(this);
        entity.AddAnyCarCompleteListener(this);
        entity.AddAnySkinSelectedListener(this);
        UpdateSkin();
    }

    public void OnAnyLevelBounds(GameEntity entity, Bounds value)
    {
        _bounds = value;
        LayParking(value.Center.XY(), value.Size.XY());

        var path = DrivePathHelper.GetRoundedPath(value);
        BuildDriveRoad(path);
        // The exit stands at the last point but one, so the path needs at least two points. It has
        // to move first, because the confetti and the lower props are placed from it.
        Exit.Position = path[^2].WithZ();
        Confetti.Transform.Position = Exit.Position;
        LowerProps.Position = Exit.Position - new Vector3(value.Size.X + 8, value.Size.Y + 4, 0);
        FitSurroundings();
    }

    public void OnAnyCarComplete(GameEntity entity) => Confetti.Emit(ConfettiForACar);

    public void OnAnySkinSelected(GameEntity entity, string type, string id)
    {
        if (type == SkinType.Environment)
            UpdateSkin();
    }

    private static void Place(MeshRenderer area, Vector3 center, float width, float height)
    {
        area.Transform.Position = center;
        area.Transform.LocalScale = new Vector3(width, height, 1);
    }

    private void LayParking(Vector2 center, Vector2 size)
    {
        // A bay takes two units of height and the cast drops the rest: a height of 7 gives 3 bays
        // and strips 6 high.
        var bays = (int)(size.Y / 2);
        // From the centre to the middle of a strip that touches the edge. A width of 10 gives 3,
        // so the strips cover -5 to -1 and 1 to 5.
        var toStrip = new Vector2((size.X - StripWidth) / 2, 0);
        Place(ParkingMeshRenderer1, (center - toStrip).WithZ(), StripWidth, 2 * bays);
        // The negative width mirrors the second strip, so that the two face each other.
        Place(ParkingMeshRenderer2, (center + toStrip).WithZ(), -StripWidth, 2 * bays);
        // At a width of 8 the strips would already meet, and below that overlap, so the first one
        // then stands alone.
        ParkingMeshRenderer2.SceneObject.SetActive(size.X > 2 * StripWidth);
        ParkingMeshRenderer1.Tiling = ParkingMeshRenderer2.Tiling = new Vector2(1, bays);
        // Reaches half a road width past the level on each side. The small z keeps it out of the
        // plane of the strips.
        Place(ParkingMeshRenderer3, center.WithZ(0.01f), size.X + RoadWidth, size.Y + RoadWidth);
    }

    private void BuildDriveRoad(Vector2[] points) =>
        DriveRoadMeshFilter.Mesh = MeshGenerator.GetRoadMesh(RoadWidth, new InterpolationTable(points), 0, 1);

    private void UpdateSkin()
    {
        var skin = SkinService.GetSelected<EnvironmentSkinData>(SkinType.Environment);
        _lowerProps?.Destroy();
        _exitProps?.Destroy();
        _lowerProps = skin.LowerProps.Instantiate(LowerProps);
        _exitProps = skin.ExitProps.Instantiate(Exit);
        ParkingMeshRenderer1.Material = ParkingMeshRenderer2.Material = skin.ParkingMaterialOuter;
        ParkingMeshRenderer3.Material = skin.ParkingMaterialInner;
        Ground.Material = skin.GroundMaterial;
        Road.Material = skin.RoadMaterial;
        // The lower props are a new instance, so what was fitted for the old one is gone.
        FitSurroundings();
    }

    private void FitSurroundings()
    {
        if (_bounds is not { } bounds || _lowerProps?.GetComponent<Surroundings>() is not { } surroundings)
            return;

        // The camera itself moves only in the next frame.
        var camera = Contexts.game.camera.Value;
        surroundings.Fit(bounds, CameraFit.For(bounds, camera, Contexts.config.velomir).ViewpointOf(camera));
    }
}
