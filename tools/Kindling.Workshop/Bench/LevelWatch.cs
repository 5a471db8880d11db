/*
 * Measures a frame's time and allocation between BeforeFrame and AfterFrame, which must be called
 * in that order on one thread, because the byte count belongs to the calling thread. Figures are
 * kept only for frames in which the player walks unseated. Some of those frames also count the
 * triangles in view, and a new record asks for a save, which the next AfterFrame takes as
 * AtBusiestView.
 */
using System.Diagnostics;
using Kindling.Workshop.Play;

namespace Kindling.Workshop.Bench;

/// <summary>Takes note of the frames of one level in which the player walks.</summary>
internal sealed class LevelWatch(string name)
{
    private const float ZombiesNear = 10;
    private const int FramesBetweenLooks = 45;

    private (long Time, long Bytes) before;
    private int mostTriangles;
    private bool isViewBeingStored;

    public string Name => name;
    public List<double> BytesWhileWalking { get; } = [];
    public List<double> MillisecondsAmongZombies { get; } = [];
    public SavedGame AtBusiestView { get; private set; } = SavedGame.Empty;

    public void BeforeFrame() => before = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void AfterFrame(Level level)
    {
        var milliseconds = Stopwatch.GetElapsedTime(before.Time).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before.Bytes;
        // The frame after a new record only picks up the stored game. It is left out of the
        // figures even if the player walks in it.
        if (isViewBeingStored)
            (AtBusiestView, isViewBeingStored) = (level.Game.Store.Game, false);
        else if (level.Player.unitActionType == UnitActionType.move && !level.Player.IsSeated)
        {
            BytesWhileWalking.Add(bytes);
            if (
                level.Enemies.Exists(enemy =>
                    enemy is { IsRunning: true, health: > 0 } && level.DistanceTo(enemy) < ZombiesNear
                )
            )
                MillisecondsAmongZombies.Add(milliseconds);
            // The count has just grown, so looks fall on walking frames 1, 46, 91 and so on.
            if (BytesWhileWalking.Count % FramesBetweenLooks == 1)
                Look(level);
        }
    }

    private void Look(Level level)
    {
        var frustum = new Frustum(level.Main.mainCamera.ViewProjection);
        // A mesh counts with all its triangles as soon as its bounds touch the view.
        var triangles = level.Game.Stage.Figures.Sum(figure =>
            figure.Mesh is { } mesh && frustum.Touches(mesh.Bounds.Transformed(figure.DrawnMatrix))
                ? mesh.TriangleCount
                : 0
        );
        if (triangles <= mostTriangles)
            return;
        (mostTriangles, isViewBeingStored) = (triangles, true);
        level.Main.savingManager.SaveData(collectParams: true);
    }
}
