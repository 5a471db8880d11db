namespace Kindling.Game;

/// <summary>Snaps a cage up around whatever steps into it, until the story has dealt with it.</summary>
public sealed class CageTrap : MainRefs, ITriggerListener
{
    private const string DealtWith = "quest_8383_1";
    private const float CageHeight = 2.56f;
    private const float SnapSeconds = 0.1f;

    /// <summary>The cage's walls, active while the trap is sprung.</summary>
    [Required]
    public SceneObject colliders = null!;

    [Required]
    public Transform cageTr = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (colliders.IsActive)
            return;
        if (questsManager.GetQuestState(DealtWith).isCompleted)
            Owner.SetActive(false);
        else
            MoveCage(isUp: true);
    }

    public void FinishTrap()
    {
        MoveCage(isUp: false);
        Owner.SetActive(false);
    }

    private void MoveCage(bool isUp)
    {
        colliders.SetActive(isUp);
        cageTr.MoveYTo(cageTr.Position.Y + (isUp ? CageHeight : -CageHeight), SnapSeconds);
    }
}
