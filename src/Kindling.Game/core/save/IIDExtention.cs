namespace Kindling.Game;

/// <summary>Something that the stored game knows by an id.</summary>
public interface IIDExtention
{
    void SetID(string id);
    string GetID();
    SceneObject GetGameObject();
    Component GetObject();
}
