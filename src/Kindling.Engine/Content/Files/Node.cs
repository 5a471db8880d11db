namespace Kindling.Engine.Content;

/// <summary>Where something is written.</summary>
public sealed record Place(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A piece of a content file. Nodes never change, so templates share them freely.</summary>
public abstract record Node(Place Place)
{
    /// <summary>A list's items. Wherever a list is expected, anything else stands for a list of one.</summary>
    public IReadOnlyList<Node> AsList() => this is ListNode list ? list.Items : [this];
}

public sealed record TextNode(Place Place, string Text, bool IsQuoted = false) : Node(Place)
{
    public bool IsNothing => !IsQuoted && Text is "" or "~" or "null";

    public override string ToString() => $"\"{Text}\"";
}

public sealed record ListNode(Place Place, IReadOnlyList<Node> Items) : Node(Place)
{
    public override string ToString() => $"a list of {Items.Count}";
}
