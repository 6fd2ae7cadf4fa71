namespace Ostrum.Engine;

/// <summary>Steps that return their object, so that a template reads like the tree that it builds.</summary>
public static class SceneObjectBuilding
{
    extension(SceneObject node)
    {
        public SceneObject Named(string name)
        {
            node.Name = name;
            return node;
        }

        public SceneObject Inactive()
        {
            node.SetActive(false);
            return node;
        }

        public SceneObject Keep(out SceneObject kept) => kept = node;

        /// <summary>Hands out a behaviour that an earlier step put on the object.</summary>
        public SceneObject Get<T>(out T component) where T : class
        {
            component = node.RequireComponent<T>();
            return node;
        }

        /// <summary>Changes a behaviour that an earlier step put on the object.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class
        {
            change(node.RequireComponent<T>());
            return node;
        }

        public SceneObject Placed(float x, float y, float z)
        {
            node.Transform.LocalPosition = new Vector3(x, y, z);
            return node;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            node.Transform.LocalEulerAngles = new Vector3(x, y, z);
            return node;
        }

        public SceneObject Scaled(float scale)
        {
            node.Transform.LocalScale = new Vector3(scale);
            return node;
        }
    }
}
