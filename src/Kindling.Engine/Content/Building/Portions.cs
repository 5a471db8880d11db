namespace Kindling.Engine.Content;

internal static class Portions
{
    /// <summary>Does at once what could be spread over frames.</summary>
    public static void Finish(this IEnumerable<float> portions)
    {
        foreach (var _ in portions) { }
    }
}
