namespace Kindling.Game;

/// <summary>What is stored of anything that stands somewhere in a level.</summary>
public abstract class PlacedState
{
    public string id = "";

    /// <summary>For those who read the file; the game goes by the id.</summary>
    public string name = "";

    public bool isEnable;
    public bool isVisible = true;
    public Vector3Serialized pos;
    public Vector3Serialized rot;

    public void TakePlaceFrom(Transform transform)
    {
        name = transform.Name;
        pos = transform.Position.ConvertToVector3Serialized();
        rot = transform.Euler.ConvertToVector3Serialized();
    }

    public void Place(Transform transform)
    {
        transform.Position = pos.ConvertToVector3();
        transform.Euler = rot.ConvertToVector3();
    }
}
