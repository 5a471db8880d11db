using System.Threading.Tasks;

namespace Kindling.Engine.Storage;

/// <summary>Lasts as long as the process, over any number of games.</summary>
public sealed class SavesInMemory : ISaves
{
    public SavedGame Game { get; set; } = SavedGame.Empty;

    public SavedGame Read() => Game;

    public Task Write(SavedGame game)
    {
        Game = game;
        return Task.CompletedTask;
    }

    public void SetAside(SavedGame game) { }
}
