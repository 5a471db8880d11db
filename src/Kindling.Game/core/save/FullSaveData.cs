namespace Kindling.Game;

/// <summary>A record that is part of every full save, and is brought up to date from the scene just before it.</summary>
public abstract class FullSaveData : AbstractSavingData
{
    /// <summary>Asks for a write with this frame, which collects from the scene whatever the argument.</summary>
    public sealed override void SaveData(bool collectParams)
    {
        if (!savingManager.dontSave)
            SaveDataImmediately();
    }

    internal sealed override void JoinCommit(bool isFullSave)
    {
        if (isFullSave)
            Collect();
        if (isFullSave || IsWritePending)
            Write();
    }

    protected virtual void Collect() { }
}
