/*
 * Gives the screen tests a running scene made from content held in memory. The YAML passed in
 * becomes a file of its own, which the scene includes as the children of its canvas; the
 * constructor then opens the scene and runs it, so rectangles are laid out before a test reads
 * them.
 */
namespace Kindling.Tests;

/// <summary>A canvas with the given children, in a window where one unit is one pixel.</summary>
internal sealed class TestScreen : TestRuntime
{
    private const string Settings = """
        scenes: { Test: test }
        languages: { en: English, es: Español }
        """;

    /// <summary>
    /// Found as test/marker. Its middle stands 80 above its object and keeps 100 from the window's
    /// edge, so at the top it is held at 1080 - 100 = 980.
    /// </summary>
    private const string Marker = """
        marker:
          Rect: {}
          WaypointMarker: { arrow: Arrow, edge: Edge, reach: 80, margin: 100 }
          children: [{ name: Arrow }, { name: Edge, active: false }]
        """;

    public TestScreen(string children)
        : base(
            new()
            {
                Content = ContentWith(children),
                Device = new() { WindowSize = new(1920, 1080) },
            }
        )
    {
        Runtime.OpenScene("Test");
        RunFrames();
    }

    public ScreenRect this[string name] => Find<ScreenRect>(name);

    /// <summary>
    /// Inactive objects are found too. The first of that name wins, and First throws if there is
    /// none.
    /// </summary>
    public T Find<T>(string name)
        where T : Component => Scene.FindAll<T>(includeInactive: true).First(found => found.Name == name);

    public void AssertCovers(string name, float left, float bottom, float right, float top)
    {
        var (min, max) = this[name].ScreenArea;
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (Vector2.Round(min), Vector2.Round(max)));
    }

    private static ContentLibrary ContentWith(string children) =>
        Content(
            ("settings.yaml", Settings),
            ("terms/test.yaml", "Go: { en: Go, es: Adelante sin miedo }"),
            ("templates/test.yaml", Marker),
            ("scenes/test/scene.yaml", "- { name: Canvas, Canvas: {}, children: [{ include: children }] }"),
            ("scenes/test/children.yaml", children)
        );
}
