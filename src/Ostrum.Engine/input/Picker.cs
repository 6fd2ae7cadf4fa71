/*
 * Pick tries one layer after another and stops at the first hit, so a canvas in the world wins
 * even over a nearer collider. Without a main camera, only screen canvases can be hit. Both canvas
 * searches refill the same item list, so a hit must be read before the next gathering.
 */
namespace Ostrum.Engine;

/// <summary>Finds the topmost thing under a point: screen canvases, then canvases in the world, then colliders.</summary>
internal sealed class Picker
{
    private readonly CanvasItems _items = new();

    public SceneObject? Pick(Vector2 point)
    {
        // The bars beside the screen show nothing, whatever is parked there.
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            return null;

        _items.GatherScreen();
        if (_items.Hit(point) is { } onScreen)
            return onScreen;
        if (Runtime.Stage.MainCamera is not { } camera)
            return null;

        var ray = camera.ScreenPointToRay(point);
        var scene = camera.SceneObject.Scene!;
        return PickWorldCanvas(ray, scene) ?? Runtime.Physics.Raycast(ray, scene: scene)?.Collider.SceneObject;
    }

    private SceneObject? PickWorldCanvas(Ray ray, Scene scene)
    {
        (SceneObject? Hit, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var canvas in Runtime.Stage.Canvases)
        {
            if (!canvas.IsInWorld || !scene.Shows(canvas.SceneObject))
                continue;

            var normal = canvas.Transform.Forward;
            var plane = new Plane(normal, -Vector3.Dot(normal, canvas.Transform.Position));
            // Only a canvas with an item under the point becomes the nearest. If one at distance 2
            // has a gap there, one at distance 5 can still be hit.
            if (!ray.Hits(plane, out var distance) || distance >= nearest.Distance)
                continue;

            _items.GatherWorld(canvas);
            if (_items.Hit(canvas.Transform.InverseTransformPoint(ray.At(distance)).XY()) is { } hit)
                nearest = (hit, distance);
        }

        return nearest.Hit;
    }
}
