namespace Poppet.Engine.Scene;

/// <summary>Chained local placement for scene code: <c>Knife().At(0, 2, 0).Turned(0, 0, 15).Scaled(2)</c>.</summary>
public static class Placing
{
    extension<T>(T thing)
        where T : IPlaceable
    {
        public T At(float x, float y, float z) => thing.At(new Vector3(x, y, z));

        public T At(Vector3 position)
        {
            thing.Object.LocalPosition = position;
            return thing;
        }

        public T Turned(float x, float y, float z) => thing.Turned(Quaternion.Euler(x, y, z));

        public T Turned(Quaternion rotation)
        {
            thing.Object.LocalRotation = rotation;
            return thing;
        }

        public T Scaled(float scale) => thing.Scaled(new Vector3(scale));

        public T Scaled(float x, float y, float z) => thing.Scaled(new Vector3(x, y, z));

        public T Scaled(Vector3 scale)
        {
            thing.Object.LocalScale = scale;
            return thing;
        }

        public T Named(string name)
        {
            thing.Object.Name = name;
            return thing;
        }

        public T Tagged(string tag)
        {
            thing.Object.Tag = tag;
            return thing;
        }

        /// <summary>Puts the object and all that is below it so far on a layer.</summary>
        public T OnLayer(int layer)
        {
            thing.Object.SetLayerOfTree(layer);
            return thing;
        }

        public T Inactive()
        {
            thing.Object.SetActive(false);
            return thing;
        }
    }

    /// <summary>Attaches the component to an object and gives the component back.</summary>
    public static T On<T>(this T component, SceneObject host)
        where T : Component =>
        host.Add(component);
}
