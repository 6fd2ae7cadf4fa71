namespace Velomir;

public abstract class SkinData
{
    /// <summary>Unique over all types. It is what saved games hold, so it must never change.</summary>
    public required string Id;

    [Localized]
    public required string LocalizedName;

    public int UnlockOrder;
    public bool UnlockedByDefault;
    public SkinUnlockType UnlockType;
    public required Sprite Icon;
    public Sprite? ProgressIconOverride;

    /// <summary>The place of its tile within its group.</summary>
    public int DisplayOrder;

    public abstract string Type { get; }

    /// <summary>The text key of what players call its type.</summary>
    public string LocalizedType => "SkinProgress.Type." + Type;
}

public sealed class CarSkinData : SkinData
{
    /// <summary>The models of the cars that are 3, 4 and 5 cells long.</summary>
    public required Template[] Visuals;

    public override string Type => SkinType.Car;
}

public sealed class EnvironmentSkinData : SkinData
{
    public required Template ExitProps;
    public required Template LowerProps;
    public required Material GroundMaterial;
    public required Material RoadMaterial;
    public required Material ParkingMaterialInner;
    public required Material ParkingMaterialOuter;
    public required Sprite SkinPreview;

    public override string Type => SkinType.Environment;
}

public sealed class MovingObstacleSkinData : SkinData
{
    public required Template Template;

    public override string Type => SkinType.MovingObstacle;
}

public sealed class TrailsSkinData : SkinData
{
    public required Template Template;

    public override string Type => SkinType.Trail;
}
