/*
 * Finds or attaches a behaviour on a scene object, and switches many scene objects at once.
 */
namespace Velomir;

public static class SceneObjectExtensions
{
    /// <summary>
    /// The new() constraint rules out behaviours with required members, such as AmbientAudioView.
    /// </summary>
    public static T GetOrAddComponent<T>(this SceneObject sceneObject) where T : Behaviour, new()
    {
        if (sceneObject.GetComponent<T>() is { } present)
            return present;

        sceneObject.With(new T(), out var added);
        return added;
    }

    public static void SetActive(this IEnumerable<SceneObject> sceneObjects, bool active)
    {
        foreach (var sceneObject in sceneObjects)
            sceneObject.SetActive(active);
    }
}
