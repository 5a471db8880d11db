using System.Threading.Tasks;

namespace Kindling.Engine.Scenes;

/// <summary>
/// Slow work that changes nothing in the game, begun on a spare core. Whoever needs the result before a core has come
/// free does the work itself, so the game is the same however many there are.
/// </summary>
public static class HeadStart
{
    public static Lazy<T> On<T>(Func<T> work)
    {
        var result = new Lazy<T>(work);
        Task.Run(() => result.Value);
        return result;
    }
}
