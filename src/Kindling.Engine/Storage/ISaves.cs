using System.Threading.Tasks;

namespace Kindling.Engine.Storage;

/// <summary>Where the store's commits are kept.</summary>
public interface ISaves
{
    /// <summary>The newest commit that can be read. Any that cannot is reported.</summary>
    SavedGame Read(Action<string> report);

    /// <summary>Keeps a commit, wholly or not at all. The task fails if it could not.</summary>
    Task Write(SavedGame game);

    /// <summary>Sees to it that later commits never take the place of this one.</summary>
    void SetAside(SavedGame game);
}

/// <summary>Lasts as long as the process, over any number of games.</summary>
public sealed class SavesInMemory : ISaves
{
    public SavedGame Game { get; set; } = SavedGame.Empty;

    public SavedGame Read(Action<string> report) => Game;

    public Task Write(SavedGame game)
    {
        Game = game;
        return Task.CompletedTask;
    }

    public void SetAside(SavedGame game) { }
}
