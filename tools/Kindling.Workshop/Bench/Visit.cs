using Kindling.Desktop.Hosting;
using Kindling.Workshop.Play;

namespace Kindling.Workshop.Bench;

/// <summary>A game in the window, on a real folder, whose player walks round and round the spot of a view.</summary>
internal sealed class Visit : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const float CircleRadius = 1.5f;
    private const int FramesBetweenSaves = 50;
    private const int FramesBetweenRebuilds = 200;

    private readonly ScratchFolder copy;
    private readonly PlayerFolder folder;
    private readonly Level level;
    private readonly Hands hands;
    private readonly Autoplayer autoplayer;
    private readonly Vector3 spot;

    public Visit(View view, GameWindow window)
    {
        copy = view.Copy();
        folder = new(copy.Path);
        var content = GameContent.Open();
        Rehearsal.Start(content);
        Game = folder.Start(new() { Content = content });
        window.Show(Game);
        GameContent.Begin(Game);
        while (Game.Scene.Name != view.Level)
            Game.RunFrame(FrameSeconds);
        level = new(Game);
        hands = new(level);
        autoplayer = new(level, hands, new(1), buysAdFree: false);
        spot = level.Position;
    }

    public Runtime Game { get; }

    /// <summary>Saves and rebuilds come oftener than in play, so that they are sure to be among the slowest hundredth.</summary>
    public void RunFrame()
    {
        if (Time.Frame % FramesBetweenSaves == 0)
            level.Main.savingManager.SaveData(collectParams: true);
        if (Time.Frame % FramesBetweenRebuilds == 0)
            RebuildNavigation();
        if (hands.CanSteer)
            hands.Walk(
                spot
                    + Quaternion.FromEuler(0, (float)Time.Elapsed * 180, 0) * Vector3.Forward * CircleRadius
                    - level.Position
            );
        else
            autoplayer.Act();
        Game.RunFrame(FrameSeconds);
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
        copy.Dispose();
    }

    /// <summary>Only what has changed is baked again, so a post comes or goes first.</summary>
    private void RebuildNavigation()
    {
        const string Post = "Bench post";
        if (Game.Scene.Find(Post) is { } post)
            post.DestroyNow();
        else
            Game.Scene.Add(new(Post, new BoxCollider { Center = spot + Vector3.Right * 3 }));
        Game.Scene.Find<NavMeshUpdater>()!.DelayedUpdate(null);
    }
}
