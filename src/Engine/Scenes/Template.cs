namespace VelvetDune.Engine.Scenes;

/// <summary>Builds and wires a dormant tree, and returns its root or a component on the root.</summary>
public delegate T Template<out T>() where T : class, ISceneMember;

/// <summary>Brings copies of a template to life. Without a parent a copy goes to the top of the active scene.</summary>
public static class Templates
{
    extension<T>(Template<T> template) where T : class, ISceneMember
    {
        public T Instantiate(Node? parent = null) => (parent ?? SceneManager.Active.Root).AddChild(template());

        /// <summary>The copy stands at its place in the world before its creation steps run.</summary>
        public T Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
        {
            parent ??= SceneManager.Active.Root;
            var copy = template();
            copy.Node.LocalPosition = parent.InverseTransformPoint(position);
            copy.Node.LocalRotation = parent.Rotation.Inverted * rotation;
            return parent.AddChild(copy);
        }
    }
}
