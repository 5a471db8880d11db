namespace Kindling.Engine.Animation;

/// <summary>
/// One animator's way through its controller. The pose follows from this state alone, so it can be worked out in any
/// frame or in none without changing the game.
/// </summary>
internal sealed class Playback(AnimationController controller)
{
    private const int MostLayers = 4;

    private readonly bool[] bools = new bool[controller.Parameters.Count];
    private readonly bool[] triggered = new bool[controller.States.Count];

    // Each fades in over those before it; the last is the state that is playing.
    private readonly List<Layer> layers = new(MostLayers);
    private bool needsChoice = true;

    public bool HasStarted => layers.Count > 0;
    public AnimationState? Current => HasStarted ? layers[^1].State : null;

    public bool GetBool(string name) => controller.PositionOf(name) is >= 0 and var position && bools[position];

    public void SetBool(string name, bool value)
    {
        var position = controller.PositionOf(name);
        if (position < 0 || bools[position] == value)
            return;
        bools[position] = value;
        needsChoice = true;
        for (var i = 0; i < triggered.Length; i++)
        {
            if (controller.States[i].After == name)
                triggered[i] = !value;
        }
    }

    public void SetTrigger(string name)
    {
        for (var i = 0; i < triggered.Length; i++)
        {
            if (controller.States[i].On == name)
                triggered[i] = needsChoice = true;
            else if (controller.States[i].While == name)
                SetBool(name, true);
        }
    }

    public void JumpTo(AnimationState state)
    {
        Rewind();
        Enter(state);
    }

    /// <summary>The next advance starts afresh, without a fade. The parameters keep their values.</summary>
    public void Rewind()
    {
        layers.Clear();
        needsChoice = true;
    }

    /// <summary>Moves on, and answers the stretch of the playing clip that was covered, counted in passes.</summary>
    public (Clip Clip, double From, double To) Advance(float seconds, float speed)
    {
        if (needsChoice || layers[^1].HasEnded)
            Choose();
        var from = layers[^1].Passes;
        for (var i = 0; i < layers.Count; i++)
            layers[i] = layers[i].Advanced(seconds, speed);
        if (layers[^1].Weight >= 1)
            layers.RemoveRange(0, layers.Count - 1);
        return (layers[^1].State.Clip, from, layers[^1].Passes);
    }

    public Vector3 Sample(int channel)
    {
        var value = layers[0].Sample(channel);
        for (var i = 1; i < layers.Count; i++)
            value = Vector3.Lerp(value, layers[i].Sample(channel), layers[i].Weight);
        return value;
    }

    // A trigger that loses to an earlier state is dropped, lest it go off long after its occasion.
    private void Choose()
    {
        var chosen = 0;
        while (!triggered[chosen] && !IsWanted(controller.States[chosen]))
            chosen++;
        if (triggered[chosen] || controller.States[chosen] != Current)
            Enter(controller.States[chosen]);
        Array.Clear(triggered);
        needsChoice = false;
    }

    private bool IsWanted(AnimationState state) =>
        state.PlaysOnce ? state == Current && !layers[^1].HasEnded : state.Parameter < 0 || bools[state.Parameter];

    private void Enter(AnimationState state)
    {
        if (layers.Count == MostLayers)
            layers.RemoveAt(0);
        layers.Add(new(state, Passes: 0, Weight: HasStarted && state.Fade > 0 ? 0 : 1));
    }

    private readonly record struct Layer(AnimationState State, double Passes, float Weight)
    {
        public bool HasEnded => State.PlaysOnce && Passes > State.Passes;

        public Layer Advanced(float seconds, float speed) =>
            new(
                State,
                Passes + seconds * (State.OwnPace ? 1 : speed) / State.Clip.Seconds,
                Weight < 1 ? MathF.Min(Weight + seconds / State.Fade, 1) : 1
            );

        public Vector3 Sample(int channel) =>
            State.Curves[channel]?.At((float)(State.Clip.Loop ? Passes - Math.Floor(Passes) : Passes)) ?? Vector3.Zero;
    }
}
