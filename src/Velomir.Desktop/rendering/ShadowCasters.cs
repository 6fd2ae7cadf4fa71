namespace Velomir.Desktop;

/// <summary>What cast shadows in the last frame, and where it stood.</summary>
/// <param name="isScenery">Takes only the large meshes, or only the others.</param>
internal sealed class ShadowCasters(bool isScenery)
{
    private const int SceneryIndices = 3000;

    public List<(Mesh StandIn, Matrix4x4 World)> All { get; } = [];

    /// <returns>Whether they differ from those of the last frame.</returns>
    public bool Take(ScenePass pass)
    {
        var count = 0;
        var hasChanged = false;
        foreach (ref readonly var draw in pass.Meshes)
        {
            if (!draw.CastsShadow || draw.Mesh.StandIn!.Indices.Length >= SceneryIndices != isScenery)
                continue;

            if (count == All.Count)
                All.Add(default);
            hasChanged |= All[count] != (draw.Mesh.StandIn, draw.World);
            All[count++] = (draw.Mesh.StandIn, draw.World);
        }

        hasChanged |= count < All.Count;
        All.RemoveRange(count, All.Count - count);
        return hasChanged;
    }
}
