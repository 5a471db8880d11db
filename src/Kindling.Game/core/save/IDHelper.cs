namespace Kindling.Game;

/// <summary>Gives an id to an object that has no other, such as one that holds loose loot.</summary>
public sealed class IDHelper : Component, IIDExtention
{
    public string id = "";

    public void SetID(string id) => this.id = id;

    public string GetID() => id;

    public SceneObject GetGameObject() => Owner;

    public Component GetObject() => this;
}
