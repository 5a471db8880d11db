using System.Threading.Tasks;

namespace Kindling.Game;

/// <summary>
/// Reads every scene of the build on a spare core, from content of its own, so that a fault in a later level ends the
/// start and not a game that has come that far.
/// </summary>
public sealed class BuildCheck
{
    private readonly Task<ContentFault?> reading;

    /// <param name="open">Opens the same content again, to be read apart from the game's.</param>
    public BuildCheck(Func<ContentLibrary> open) => reading = Task.Run(() => FirstFault(open()));

    /// <summary>The first fault found, once the reading is done.</summary>
    public ContentFault? Fault => reading.IsCompletedSuccessfully ? reading.Result : null;

    public bool IsDone => reading.IsCompletedSuccessfully;

    private static ContentFault? FirstFault(ContentLibrary content)
    {
        try
        {
            foreach (var scene in content.Settings.Build)
                content.BuildScene(scene);
            return null;
        }
        catch (ContentException refusal)
        {
            return refusal.Faults[0];
        }
    }
}
