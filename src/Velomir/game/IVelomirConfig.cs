namespace Velomir;

[Config, Unique, ScriptableConfig]
public interface IVelomirConfig
{
    /// <summary>World units added to the level's width and height before the camera is fitted to it.</summary>
    [ConfigHeader("Camera")]
    Vector2 CameraBoundsOffset { get; }

    Vector3 CameraOffset { get; }

    float MinCameraZoom { get; }

    [ConfigHeader("Car Settings")]
    Color[] CarColors { get; }

    /// <summary>Cells in a second.</summary>
    float CarSpeed { get; }

    [ConfigHeader("Car Sounds")]
    AudioClip CarSlideSound { get; }

    AudioClip CarBumpSound { get; }

    AudioClip CarCompleteSound { get; }

    AudioClip WinSound { get; }

    AudioClip CarHorn { get; }

    [ConfigHeader("Coin Sounds")]
    AudioClip CoinWinSound { get; }

    /// <summary>The images in <c>assets/levels/normal</c>.</summary>
    [ConfigHeader("Levels"), ImplementManually]
    LevelImage[] LevelTextures { get; }

    [ImplementManually]
    LevelImage[] ChallengeLevelTextures { get; }

    /// <summary>The move limit of each challenge, as <c>./dev levels check</c> prints it.</summary>
    int[] ChallengeLevelMoves { get; }

    [ImplementManually]
    LevelImage[] EventLevelTextures { get; }

    [ImplementManually]
    LevelImage[] BonusLevelTextures { get; }

    int[] BonusLevelCoinCounts { get; }

    [ConfigHeader("Texture Color Data")]
    Color BackgroundColor { get; }

    Color MovingObstaclePath { get; }

    Color WallColor { get; }

    Color32 MovingObstacleColorCuttoff { get; }

    [ConfigHeader("Obstacle Sounds")]
    AudioClip ObstacleHitSound { get; }

    float ObstacleAnimationDuration { get; }

    [ConfigHeader("Parking Permit"), RemoteConfigValue]
    string? SeasonStart { get; }

    [RemoteConfigValue]
    string? SeasonEnd { get; }

    Sprite TokenSprite { get; }

    Sprite CoinSprite { get; }

    ParkingPermitConfig ParkingPermitConfig { get; }

    ParkingPermitTypeMapping[] ParkingPermitTypeMappings { get; }

    ParkingPermitMapping[] ParkingPermitMappings { get; }

    ParkingPermitLevelColors ParkingPermitLevelColors { get; }

    /// <summary>Enciphered.</summary>
    [ConfigHeader("Quests"), RemoteConfigValue]
    string? QuestDataJSON { get; }

    /// <summary>Enciphered; used while a season runs.</summary>
    [RemoteConfigValue]
    string? QuestDataPPJSON { get; }

    /// <summary>Filled from the two texts when the game starts.</summary>
    [ImplementManually]
    QuestConfig QuestConfig { get; }

    QuestMapping[] QuestMappings { get; }
}

public sealed partial class ScriptableVelomirConfig
{
    public LevelImage[] LevelTextures { get; } = LevelImage.InFolder(Runtime.Resources.Files, "normal");

    public LevelImage[] ChallengeLevelTextures { get; } = LevelImage.InFolder(Runtime.Resources.Files, "challenge");

    public LevelImage[] EventLevelTextures { get; } = LevelImage.InFolder(Runtime.Resources.Files, "event");

    public LevelImage[] BonusLevelTextures { get; } = LevelImage.InFolder(Runtime.Resources.Files, "bonus");

    public QuestConfig QuestConfig { get; } = new();

    partial void Validate(ConfigNode node)
    {
        if (LevelTextures.Length == 0)
            throw new FatalError($"{Runtime.Resources.Files.PathOf("levels/normal")}: the folder holds no level.");

        node.Require(CarSpeed > 0, nameof(CarSpeed), "must be above 0");
        node.Require(CarColors.Length > 0, nameof(CarColors), "must hold at least one colour");
        node.Require(
            ChallengeLevelMoves.Length >= ChallengeLevelTextures.Length && ChallengeLevelMoves.All(moves => moves > 0),
            nameof(ChallengeLevelMoves),
            "must have an entry above 0 for every image in levels/challenge");

        var tracks = Enum.GetValues<PermitType>().Except(ParkingPermitTypeMappings.Select(mapping => mapping.Type));
        var kinds = Enum.GetValues<RewardType>().Except(ParkingPermitMappings.Select(mapping => mapping.Type));
        node.Require(!tracks.Any(), nameof(ParkingPermitTypeMappings), "must hold both tracks");
        node.Require(!kinds.Any(), nameof(ParkingPermitMappings), "must hold every kind of reward");
    }
}
