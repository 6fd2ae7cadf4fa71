namespace Velomir;

/// <summary>Swipes come first, so that a slide is already in this frame's travel.</summary>
public sealed class CarFeature : Feature
{
    public CarFeature(Contexts contexts)
    {
        Add(new CarCollisionSystem(contexts));
        Add(new AllowedTravelSystem(contexts));
        Add(new ReleaseSystem(contexts));
        Add(new DriveOutCheckSystem(contexts));
        Add(new ValidateMoveSystem(contexts));
        Add(new DrivePathSystem(contexts));
        Add(new CarCompletionSystem(contexts));
        Add(new CarMovingSystem(contexts));
        Add(new ChallengeEndBlockerSystem(contexts));
        Add(new ChallengeEndBlockerInitSystem(contexts));
    }
}
