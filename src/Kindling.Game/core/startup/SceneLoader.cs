namespace Kindling.Game;

/// <summary>Loads the level that the player is in, while a plane flies along the loading bar.</summary>
public sealed class SceneLoader : Component, IChecked
{
    public const string SceneName = "Loading Scene";

    /// <summary>The levels, in the order in which they are played.</summary>
    public List<string> scenesList = [];

    [Required]
    public ProgressBarUI progressBarUI = null!;

    [Required]
    public Transform planeTr = null!;

    /// <summary>The plane's local x when nothing is loaded, and when all is.</summary>
    public Vector2 rangeXPosPlane;

    private int sceneIndex;

    protected override void OnFirstFrame()
    {
        sceneIndex = LevelIndex.Stored;
        if (sceneIndex < 0 || sceneIndex >= scenesList.Count)
        {
            Log.Error($"The stored game is in level {sceneIndex}, which does not exist. It goes on in the first.");
            LevelIndex.Stored = sceneIndex = 0;
        }
        Owner.SurvivesSceneChange = true;
        StartRoutine(Load());
    }

    public void Check(Inspection inspection)
    {
        if (!scenesList.SequenceEqual(inspection.Content.Settings.Build.Where(name => name != SceneName)))
            inspection.Fault("expected \"scenesList\" to name the levels of the build, in their order");
    }

    private IEnumerable<Wait> Load()
    {
        var operation = Runtime.LoadScene(scenesList[sceneIndex]);
        while (!operation.IsDone)
        {
            Show(Scalar.Clamp01(operation.Progress / SceneLoad.BuiltProgress));
            yield return Wait.NextFrame;
        }
        Owner.DestroyNow();
    }

    private void Show(float progress)
    {
        progressBarUI.SetValue(progress * 100);
        planeTr.LocalPosition = new(
            float.Lerp(rangeXPosPlane.X, rangeXPosPlane.Y, progress),
            planeTr.LocalPosition.Y,
            0
        );
    }
}
