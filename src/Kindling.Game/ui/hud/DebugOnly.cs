namespace Kindling.Game;

/// <summary>Hides its object unless the level began in the debug start state.</summary>
public sealed class DebugOnly : MainRefs
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Owner.SetActive(main.debugTools.isDebugActive);
    }
}
