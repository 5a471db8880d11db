/*
 * Leaves CreateTransportTarget to subclasses and gives the other methods plain defaults: zero
 * fuel, a button state of true, and a null list that callers must check for.
 */
namespace Kindling.Game;

/// <summary>Sends transports on their way.</summary>
public abstract class AbstractTransportManager : MainRefs
{
    public TransportManagerType transportManagerType;
    public string status = "";

    public abstract void CreateTransportTarget(TrasportTargetType targetType, int count);

    public virtual float GetFuelToPersCount() => 0;

    public virtual List<AbstractTransport>? GetTransportList() => null;

    public virtual void SetTransportsStates() { }

    public virtual bool GetButtonState() => true;

    public virtual void OnClickSomeBtn(int value) { }
}
