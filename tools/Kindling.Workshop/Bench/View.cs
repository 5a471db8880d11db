namespace Kindling.Workshop.Bench;

/// <summary>A spot in a level, kept as the stored game of a player who stands there.</summary>
internal sealed record View(string Folder)
{
    public string Level => Path.GetFileName(Folder);
    public string PicturePath => $"{Folder}.png";

    public void Keep(SavedGame game)
    {
        using var saves = new SaveFolder(Folder);
        saves.Write(game).Wait();
    }

    /// <summary>A copy to play on, so that the view stays as it is.</summary>
    public ScratchFolder Copy()
    {
        var copy = new ScratchFolder();
        foreach (var file in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.Path, Path.GetRelativePath(Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }
}
