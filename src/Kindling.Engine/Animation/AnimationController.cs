/*
 * Assemble prepares the states for playing: it numbers the parameters that they name and lines up
 * their curves with one shared list of channels. Check then reports faulty states; it reads the
 * numbers that Assemble gave, so it has to run after it.
 */
namespace Kindling.Engine.Animation;

/// <summary>States in order of precedence: the first that is wanted plays. Its parameters are those that they name.</summary>
[AssetFolder("animation/controllers")]
public sealed class AnimationController : Asset, IAssembled, IChecked
{
    private readonly Dictionary<string, int> positions = [];
    private readonly List<string> parameters = [];

    [Authored, Required]
    public List<AnimationState> States { get; set; } = [];

    public IReadOnlyList<string> Parameters => parameters;

    /// <summary>Everything that any of the clips moves.</summary>
    internal Channel[] Channels { get; private set; } = [];

    public void Assemble()
    {
        Channels = [.. States.SelectMany(state => state.Clip.Curves.Keys).Distinct()];
        foreach (var state in States)
        {
            // States that name the same parameter share its number: "run", "hit", "run" and no
            // condition give 0, 1, 0 and -1.
            var parameter = state.While ?? state.On ?? state.After;
            if (parameter != null && positions.TryAdd(parameter, parameters.Count))
                parameters.Add(parameter);
            state.Parameter = parameter == null ? -1 : positions[parameter];
            // Curves follow the order of Channels, with a default entry where the clip does not
            // move a channel, so one index serves both.
            state.Curves = [.. Channels.Select(state.Clip.Curves.GetValueOrDefault)];
        }
    }

    public void Check(Inspection inspection)
    {
        // The empty list needs its own test, as FindIndex would give -1, which equals Count - 1.
        if (States.Count == 0 || States.FindIndex(state => state.Parameter < 0) != States.Count - 1)
            inspection.Fault("expected the last state, and no other, to have no condition");
        foreach (var state in States)
        {
            if (new[] { state.While, state.On, state.After }.Count(condition => condition != null) > 1)
                inspection.Fault(state, "expected only one of \"while\", \"on\" and \"after\"");
            if (state.After != null && !States.Exists(other => other.While == state.After))
                inspection.Fault(state, $"expected a state that plays while \"{state.After}\"");
        }
    }

    /// <summary>Negative for a parameter that it does not have.</summary>
    internal int PositionOf(string parameter) => positions.GetValueOrDefault(parameter, -1);
}
