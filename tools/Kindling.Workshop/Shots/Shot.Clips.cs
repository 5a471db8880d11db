/*
 * Stages animation clips as strips of ten still figures. StageClips finds the clips and Strip
 * spawns a figure for each pose, using the template that PerformerOf finds for the clip. The
 * figures are spawned at once, but lined up only in the returned action, which Run calls after the
 * game's frames.
 */
using Kindling.Desktop.Hosting;

namespace Kindling.Workshop.Shots;

// A clip is a row of poses, struck by a figure that plays it.
internal sealed partial class Shot
{
    private const int PosesInStrip = 10;
    private const string CastFile = "cast/";

    private Action? StageClips()
    {
        var clips = Find<Clip>("clips");
        if (clips.Count == 0)
            return null;
        var studio = new Studio(runtime.Scene, window, options.Turn ?? new(25, 55));
        List<Exhibit> exhibits = [.. clips.SelectMany(clip => Strip(studio, clip))];
        return () => studio.LineUp(exhibits, clips.Count == 1 ? PosesInStrip / 2 : PosesInStrip, options.Zoom);
    }

    private IEnumerable<Exhibit> Strip(Studio studio, Clip clip)
    {
        var performer = PerformerOf(clip);
        for (var i = 0; i < PosesInStrip; i++)
        {
            // A loop ends where it begins, so it is cut in tenths, 0 to 0.9; another clip is cut
            // in ninths, so the last pose is its end.
            var time = (float)i / (clip.Loop ? PosesInStrip : PosesInStrip - 1);
            var stand = studio.Add(performer.Spawn);
            var animator = stand.InChildren<Animator>()!;
            animator.Enabled = false;
            animator.Show(clip, time);
            yield return new(stand, $"{clip.Name} {time * 100:0}");
        }
    }

    /// <summary>
    /// False sorts before true, so templates under cast/ are tried first.
    /// </summary>
    private Template PerformerOf(Clip clip) =>
        Content
            .Names<Template>()
            .OrderBy(name => !name.StartsWith(CastFile))
            .Select(Content.Find<Template>)
            .FirstOrDefault(template =>
                template?.Root.InChildren<Animator>()?.Controller?.States.Exists(state => state.Clip == clip) == true
            )
        ?? throw new HostException($"No template has an animator that plays \"{clip}\".");
}
