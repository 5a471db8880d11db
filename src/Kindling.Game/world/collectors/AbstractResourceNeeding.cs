namespace Kindling.Game;

/// <summary>The base of an object that only needs resources.</summary>
public abstract class AbstractResourceNeeding : Component, ISODataHandler
{
    public abstract IScriptableObjectData GetSOData();
}
