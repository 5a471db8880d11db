namespace Kindling.Game;

/// <summary>Both the kind of an action and the state of a unit.</summary>
public enum UnitActionType
{
    none = 0,
    collect = 1,
    unload = 2,
    collectFinished = 3,
    craft = 4,
    craftFinished = 5,
    idler = 6,
    move = 7,
    moveFinished = 8,
    looting = 9,
    hacking = 10,
    pickUp = 11,
    interact = 12,
    attack = 13,
    findEnemy = 14,
    pursue = 15,
    readyToAttack = 16,
    driving = 17,
    stupor = 18,
    randomIdler = 19,
    randomMove = 20,
}
