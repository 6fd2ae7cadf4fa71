namespace Velomir;

/// <summary>On an environment's lower props: lays the scenery out to fit each lot, as one mesh.</summary>
public sealed class Surroundings(Action<Site> layOut) : Behaviour
{
    // A restart asks for the same scenery again, and building it would cost a few frames.
    private static ((Action<Site> LayOut, Bounds Lot, Viewpoint Viewpoint) Request, Mesh? Mesh) _last;

    public static SceneObject Of(Action<Site> layOut) => Models.OnBoard("Surroundings", null).With(new Surroundings(layOut));

    public void Fit(Bounds lot, Viewpoint viewpoint)
    {
        Transform.Position = Vector3.Zero;
        if (_last.Request != (layOut, lot, viewpoint))
        {
            var site = new Site(lot, viewpoint);
            layOut(site);
            _last = ((layOut, lot, viewpoint), site.Model.BuildSeenFrom(Transform.InverseTransformPoint(viewpoint.Position)));
        }

        RequireComponent<MeshRenderer>().Mesh = _last.Mesh;
    }
}
