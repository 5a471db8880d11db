namespace Kindling.Engine.Scenes;

/// <summary>An object to make others from.</summary>
[AssetFolder("templates")]
public sealed class Template(SceneObject root) : Asset
{
    /// <summary>The dormant original, to be read but not changed.</summary>
    public SceneObject Root { get; internal set; } = root;

    /// <summary>Makes the object with its authored local placement. Its creation and enabled steps run at once.</summary>
    public SceneObject Spawn(Transform? parent = null) => Root.Copy(parent);

    /// <summary>Makes the object at a place in the world.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Root.Copy(position, rotation, parent);
}
