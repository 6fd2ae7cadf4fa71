/*
 * Gathers what makes one island differ from another: colours, architecture, exhibits and the
 * models strewn about it. The three looks are shared instances that cannot be reassigned after
 * they are made, and Of picks one by the island's number. Colours are set at once, while models
 * hide behind functions and are fetched on demand. Required members make the compiler refuse a new
 * look that leaves one out; Fall alone may be missing.
 */
using static Velomir.Tones;

namespace Velomir;

/// <summary>The character of one island.</summary>
public sealed class IslandLook
{
    /// <summary>
    /// Without a Fall, nothing drifts down here. The palm is listed twice among five trees, which
    /// gives it double weight wherever the list is gone through evenly.
    /// </summary>
    public static readonly IslandLook Harbour = new()
    {
        GroundSprite = "world/grass",
        Turf = Grass,
        Rock = Color.Hex(0xE0A263),
        Beach = Color.Hex(0xFBE2A0),
        Paving = Sand,
        Road = Asphalt,
        Vacant = Color.Hex(0xA9E272),
        Architecture = new HarbourArchitecture(),
        Exhibits = HarbourExhibits.Areas,
        Trees = () => [BeachProps.Palm, Plants.Oak, BeachProps.Palm, Plants.Maple, Plants.Apple],
        Shrubs = () => [.. Plants.Bushes, .. Plants.Flowers],
        Flotsam = () => [BeachProps.Starfish, StreetProps.Rocks, BeachProps.Crab, BeachProps.Marram],
        Landmark = () => FarmBuildings.Windmill,
        Lamp = () => StreetProps.Lamp,
    };

    /// <summary>
    /// The shrubs are picked by index, so Plants.Flowers must hold at least two and Plants.Bushes
    /// one.
    /// </summary>
    public static readonly IslandLook Blossom = new()
    {
        GroundSprite = "world/japanese/ground",
        Turf = Color.Hex(0x6CC46A),
        Rock = Color.Hex(0x9C98C0),
        Beach = Color.Hex(0xF7DCE0),
        Paving = Color.Hex(0xE6DDEB),
        Road = Japanese.Paving,
        Vacant = Color.Hex(0x9AD98A),
        Architecture = new BlossomArchitecture(),
        Exhibits = BlossomExhibits.Areas,
        Trees = () => [GardenProps.Cherry, GardenProps.Pine, GardenProps.Cherry, GardenProps.Maple, Plants.Cherry],
        Shrubs = () => [GardenProps.Azalea, Plants.Flowers[1], Plants.Bushes[0], Plants.Flowers[0]],
        Flotsam = () => [GardenProps.Rocks, BeachProps.Marram],
        Landmark = () => Temples.Pagoda,
        Fall = Color.Hex(0xFFC4E1),
        Lamp = () => GardenProps.Lantern,
    };

    /// <summary>
    /// Some of SnowExhibits' methods read this very field. That works because Areas only stores
    /// them, and they run after this has been set.
    /// </summary>
    public static readonly IslandLook Snow = new()
    {
        GroundSprite = "world/ice/ground",
        Turf = Ice.Snow,
        Rock = Color.Hex(0x84BDF2),
        Beach = Color.Hex(0xD8EEFF),
        Paving = Color.Hex(0xC3CFEE),
        Road = Ice.Asphalt,
        Vacant = Color.Hex(0xCFE0FA),
        Architecture = new SnowArchitecture(),
        Exhibits = SnowExhibits.Areas,
        Trees = () => [IceProps.Fir, IceProps.Fir, Plants.Fir],
        Shrubs = () => [IceProps.SnowHeap, IceProps.Crystals],
        Flotsam = () => [IceProps.SnowHeap, IceProps.Penguin, IceProps.Crystals],
        Landmark = () => IceBuildings.Peak,
        Fall = Color.White,
        Lamp = () => StreetProps.Lamp,
    };

    public required string GroundSprite { get; init; }

    /// <summary>The ground's colour where it has no picture: on its rim and on islets.</summary>
    public required Color Turf { get; init; }

    /// <summary>
    /// Coast.Cliff uses it for both courses of rock, and gives the lower one less glow.
    /// </summary>
    public required Color Rock { get; init; }

    public required Color Beach { get; init; }

    public required Color Paving { get; init; }

    public required Color Road { get; init; }

    /// <summary>The ground of a decoration that is still to come.</summary>
    public required Color Vacant { get; init; }

    /// <summary>The colour of what drifts down over it, if anything does.</summary>
    public Color? Fall { get; init; }

    public required Architecture Architecture { get; init; }

    /// <summary>
    /// Holds functions inside, so having it here builds no exhibit yet.
    /// </summary>
    public required AreaExhibits[] Exhibits { get; init; }

    // Functions, so that an island's meshes wait until it is built.
    public required Func<Mesh[]> Trees { get; init; }

    /// <summary>
    /// The order matters: an islet starts with the first and then goes backwards from the last.
    /// </summary>
    public required Func<Mesh[]> Shrubs { get; init; }

    /// <summary>What lies about on the beach.</summary>
    public required Func<Mesh[]> Flotsam { get; init; }

    public required Func<Mesh> Landmark { get; init; }

    public required Func<Mesh> Lamp { get; init; }

    /// <summary>
    /// Wraps round, so islands 0, 1 and 2 are Harbour, Blossom and Snow, and island 3 is Harbour
    /// again. A look added above appears only once it is listed here.
    /// </summary>
    public static IslandLook Of(int island) => new[] { Harbour, Blossom, Snow }.GetAtIndexWrapped(island)!;
}
