namespace Velomir;

/// <summary>How far a car can go one way.</summary>
/// <param name="IsFree">Nothing stands between the car and the edge of the lot.</param>
/// <param name="Distance">The cells that take its front past that edge, or else the empty cells before the blocker.</param>
public readonly record struct Travel(bool IsFree, int Distance)
{
    public Travel(int distance, bool isFree) : this(isFree, distance)
    {
    }
}
