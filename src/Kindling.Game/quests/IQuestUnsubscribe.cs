namespace Kindling.Game;

/// <summary>Something shown by a step, which is told right before the step destroys it.</summary>
public interface IQuestUnsubscribe
{
    void Unsubscribe();
}
