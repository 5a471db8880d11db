using System.Threading.Tasks;

namespace Kindling.Engine.Storage;

/// <summary>Where the store's commits are kept.</summary>
public interface ISaves
{
    /// <summary>The newest commit that can be read. Any that cannot is logged.</summary>
    SavedGame Read();

    /// <summary>The commit before the one that was read last, if one is kept and can be read.</summary>
    SavedGame? ReadEarlier() => null;

    /// <summary>Keeps a commit, wholly or not at all. The task fails if it could not.</summary>
    Task Write(SavedGame game);

    /// <summary>Sees to it that later commits never take the place of this one.</summary>
    void SetAside(SavedGame game);
}
