namespace Kindling.Game;

// Every level has one of these, which makes it the place for the rules about a level as a whole.
public sealed partial class Main : IChecked
{
    public void Check(Inspection inspection)
    {
        if (inspection.Scene is not { } level)
            return;
        SaveIdRules.CheckLevel(inspection, level);
        new LootRules(inspection, level, this).Check();
    }
}
