namespace Kindling.Game;

/// <summary>A component that is described by a data asset.</summary>
public interface ISODataHandler
{
    IScriptableObjectData GetSOData();
}
