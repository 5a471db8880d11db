namespace Kindling.Game;

/// <summary>Hears of the contacts of the colliders below it. A trigger's contact comes with no collision.</summary>
public interface IColliderHelper
{
    void EnterCollider(Collider collider, Transform sender, Collision? collision);
    void StayCollider(Collider collider, Transform sender, Collision? collision);
    void ExitCollider(Collider collider, Transform sender, Collision? collision);
}
