namespace Kindling.Engine.Animation;

/// <summary>In play an event that nobody answers passes in silence, so a misspelt one must be caught here.</summary>
public sealed class ClipEventRule : IContentRule
{
    public void Check(Inspection inspection, IReadOnlyList<Scene> scenes)
    {
        List<Type> components = [.. inspection.Content.Types.MembersOf(typeof(Component))];
        foreach (var clip in inspection.Content.All<Clip>())
        {
            foreach (var (_, raised) in clip.Timeline.Where(moment => !components.Exists(moment.Event.IsAnsweredBy)))
                inspection.Fault(clip, $"expected an operation of some component, found the event \"{raised}\"");
        }
    }
}
