namespace Kindling.Game;

/// <summary>The work animations. Each is named like the controller parameter that starts it.</summary>
public enum CollectAnimationType
{
    none = 0,
    PickUp = 1,
    Movement = 2,
    Looting = 3,
    CrowbarWorking = 4,
    Craft = 5,
    ShovelWorking = 6,
    Expedition = 7,
    PicklockWorking = 8,
    CanisterWorking = 9,
    Chop = 10,
    BatKick = 11,
}
