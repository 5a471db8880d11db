namespace Kindling.Engine.Content;

/// <summary>A value with a written form of its own, such as <c>3 logs</c> or a note's name.</summary>
public interface IReadable
{
    /// <summary>The value that the node spells. Report what is wrong through <see cref="ContentReader.Fault"/>.</summary>
    static abstract object? Read(Node node, ContentReader reader);
}

/// <summary>A component, asset or record that derives something from its fields once all of them are bound.</summary>
public interface IAssembled
{
    void Assemble();
}

/// <summary>A component, asset or record with rules of its own, applied whenever it is loaded.</summary>
public interface IChecked
{
    void Check(Inspection inspection);
}

/// <summary>A rule about the content as a whole, such as one that compares levels. Only a full check applies it.</summary>
public interface IContentRule
{
    void Check(Inspection inspection, IReadOnlyList<Scene> scenes);
}

/// <summary>The component that gives a scene its ground, so that content can stand things on it.</summary>
public interface IGround
{
    float HeightAt(Vector2 place);

    /// <summary>The name of what covers the ground there, such as grass or path.</summary>
    string CoverAt(Vector2 place);
}
