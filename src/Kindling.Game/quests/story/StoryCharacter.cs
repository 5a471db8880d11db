namespace Kindling.Game;

/// <summary>Someone who idles, wanders and talks, and who neither fights nor can be hurt.</summary>
public abstract class StoryCharacter : AbstractUnit
{
    private const float TurnSeconds = 0.3f;

    [Required]
    public CollectorSO SOData = null!;

    protected sealed override void OnFirstFrame()
    {
        Init();
        FollowStory();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        animator.SetBool("walk", agent.DesiredVelocity != Vector3.Zero);
    }

    public override void DrawViewCircle(float radius) { }

    public override void SetDamage(float damage) { }

    public override IUnitData GetUnitData() => SOData;

    public override float GetMaxHealth(int flag) => SOData.health;

    /// <summary>Takes the place that the stored story gives the character.</summary>
    protected virtual void FollowStory() { }

    protected void TakeDialogPose()
    {
        Owner.SetActive(true);
        Init();
        isEnable = false;
        SetActionTypeForced(UnitActionType.idler);
        FollowStory();
        ObjectFinishTurning(main.Player.Transform.Position, TurnSeconds);
    }

    // A dialog may come before the first frame.
    private void Init()
    {
        if (unitActionsList.Count > 0)
            return;
        base.OnFirstFrame();
        unitActionsList.AddRange(
            new UnitRandomIdleAction(this),
            new UnitIdleAction(this),
            new UnitRandomMoveAction(this)
        );
    }
}
