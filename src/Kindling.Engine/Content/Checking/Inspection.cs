namespace Kindling.Engine.Content;

/// <summary>What a rule about the content may look at, and where it says what it finds.</summary>
public sealed class Inspection(ContentLibrary content, Scene? scene, Place place)
{
    public ContentLibrary Content => content;

    /// <summary>The dormant scene that is being built; none for an asset or a template on its own.</summary>
    public Scene? Scene => scene;

    /// <summary>A fault in the thing being inspected. Say what was expected.</summary>
    public void Fault(string message) => content.Faults.Add(place, message);

    /// <summary>A fault in some other object, component, asset or record.</summary>
    public void Fault(object source, string message) => content.Faults.Add(content.PlaceOf(source) ?? place, message);
}
