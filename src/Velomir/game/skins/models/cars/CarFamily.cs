namespace Velomir;

/// <summary>The three lengths of a car skin. Each is built when it is first worn or shown.</summary>
public sealed class CarFamily(Func<CarDesign> three, Func<CarDesign> four, Func<CarDesign> five)
{
    private const int Shortest = 3;

    private readonly Lazy<CarDesign>[] _designs = [new(three), new(four), new(five)];

    public SceneObject Rig(int length) => Design(length).Rig();

    public Sprite Icon(int length, Color paint) =>
        Models.Icon("Car Icon", () => Design(length).Whole(), span: 1.75f + 0.76f * length, middle: 0.85f, paint: paint);

    private CarDesign Design(int length) => _designs[length - Shortest].Value;
}
