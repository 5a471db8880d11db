namespace Kindling.Game;

/// <summary>A bystander with something to say.</summary>
public sealed class NPC : StoryCharacter
{
    public void StartDialog() => TakeDialogPose();

    public void FinishDialog() => isEnable = true;
}
