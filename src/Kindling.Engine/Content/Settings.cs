namespace Kindling.Engine.Content;

/// <summary>What <c>settings.yaml</c> says about the game as a whole.</summary>
[Authored]
public sealed class Settings
{
    /// <summary>Every scene's name, with its folder under <c>scenes</c>.</summary>
    public Dictionary<string, string> Scenes { get; set; } = [];

    /// <summary>The scenes in the build. The game starts with the first.</summary>
    public List<string> Build { get; set; } = [];

    /// <summary>The names that content may use for layer numbers.</summary>
    public Dictionary<string, int> Layers { get; set; } = [];

    /// <summary>Which layers touch each other.</summary>
    public ContactTable Contacts { get; set; } = new();

    /// <summary>Each language's code, with the name it calls itself. The first is the default.</summary>
    public Dictionary<string, string> Languages { get; set; } = [];

    /// <summary>Addresses, keys and the like, which the game asks for by name.</summary>
    public Dictionary<string, string> Values { get; set; } = [];
}
