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
