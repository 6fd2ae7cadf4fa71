/*
 * Adds to the config the parts that are not read from its node, namely the level images and the
 * quest data, and checks the whole in Validate. The images are found by folder while the object is
 * constructed, so Validate can compare the configured lists with them.
 */
namespace Velomir;

public sealed partial class ScriptableVelomirConfig
{
    public LevelImage[] LevelTextures { get; } = LevelImage.InFolder(Runtime.Resources.Files, "normal");

    public LevelImage[] ChallengeLevelTextures { get; } = LevelImage.InFolder(Runtime.Resources.Files, "challenge");

    public LevelImage[] EventLevelTextures { get; } = LevelImage.InFolder(Runtime.Resources.Files, "event");

    public LevelImage[] BonusLevelTextures { get; } = LevelImage.InFolder(Runtime.Resources.Files, "bonus");

    /// <summary>
    /// Starts out empty and has no setter, so it has to be filled in place and not replaced.
    /// </summary>
    public QuestConfig QuestConfig { get; } = new();

    partial void Validate(ConfigNode node)
    {
        // Only the normal levels are required; an empty challenge, event or bonus folder passes
        // this check.
        if (LevelTextures.Length == 0)
            throw new FatalError($"{Runtime.Resources.Files.PathOf("levels/normal")}: the folder holds no level.");

        node.RequireWithin(CarSpeed, 1, 1000);
        node.Require(CameraOffset.Length() <= 10, nameof(CameraOffset), "must not be longer than 10");
        node.RequireWithin(CameraBoundsOffset.X, 0, 100);
        node.RequireWithin(CameraBoundsOffset.Y, 0, 100);
        node.Require(CarColors.Length > 0, nameof(CarColors), "must hold at least one colour");
        // Spare entries are allowed: with 10 images, 12 limits pass and 9 do not.
        node.Require(
            ChallengeLevelMoves.Length >= ChallengeLevelTextures.Length && ChallengeLevelMoves.All(moves => moves > 0),
            nameof(ChallengeLevelMoves),
            "must have an entry above 0 for every image in levels/challenge");

        // Except leaves the enum values that no mapping covers. A type mapped twice passes, but a
        // value newly added to either enum fails until it has a mapping.
        var tracks = Enum.GetValues<PermitType>().Except(ParkingPermitTypeMappings.Select(mapping => mapping.Type));
        var kinds = Enum.GetValues<RewardType>().Except(ParkingPermitMappings.Select(mapping => mapping.Type));
        node.Require(!tracks.Any(), nameof(ParkingPermitTypeMappings), "must hold both tracks");
        node.Require(!kinds.Any(), nameof(ParkingPermitMappings), "must hold every kind of reward");
    }
}
