namespace Kindling.Workshop.Bench;

/// <summary>A spot in a level, kept as the stored game of a player who stands there.</summary>
internal sealed record View(string Folder)
{
    public string Level => Path.GetFileName(Folder);
    public string PicturePath => $"{Folder}.png";

    public void Keep(SavedGame game) => Write(game, Folder);

    /// <summary>A copy to play on, so that the view stays as it is.</summary>
    public ScratchFolder Copy()
    {
        using var saves = new SaveFolder(Folder);
        var copy = new ScratchFolder();
        Write(saves.Read(), copy.Path);
        return copy;
    }

    private static void Write(SavedGame game, string folder)
    {
        using var saves = new SaveFolder(folder);
        saves.Write(game).Wait();
    }
}
