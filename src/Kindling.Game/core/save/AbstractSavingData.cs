namespace Kindling.Game;

/// <summary>
/// One record of the stored game; its public fields are what is stored. As it stands here it is one that changes often,
/// and is written half a second after its last change.
/// </summary>
public abstract class AbstractSavingData
{
    private const float WriteDelay = 0.5f;

    protected SavingManager savingManager = null!;

    private Routine? coroutine;

    internal string Key => GetType().Name;
    internal virtual string File => Store.DefaultFile;
    internal bool IsWritePending { get; private set; }

    protected static Scene Scene => Runtime.Current.Scene;
    protected static Main Main => Main.shared;

    public virtual void Init(SavingManager savingManager) => this.savingManager = savingManager;

    public virtual void SaveData(bool collectParams)
    {
        if (savingManager.dontSave)
            return;
        if (savingManager.IsDebugStart)
        {
            SaveDataImmediately();
            return;
        }
        IsWritePending = true;
        coroutine?.Stop();
        coroutine = savingManager.After(WriteDelay, SaveDataImmediately);
    }

    /// <summary>Writes the record with this frame, even while saving is off, unless that is for a debug start.</summary>
    public void SaveDataImmediately()
    {
        if (savingManager is { IsDebugStart: true, dontSave: true })
            return;
        IsWritePending = true;
        savingManager.CommitAtEndOfFrame();
    }

    /// <summary>Applies the loaded record to the scene.</summary>
    public virtual void LoadData() { }

    public virtual bool IsDataEmpty() => true;

    public virtual void ResetData(int flag) { }

    public virtual void SaveDataObject() => Runtime.Current.Store.Save(Key, this, File);

    internal virtual void JoinCommit(bool isFullSave)
    {
        if (IsWritePending)
            Write();
    }

    protected void Write()
    {
        coroutine?.Stop();
        IsWritePending = false;
        SaveDataObject();
    }
}
