namespace Kindling.Game;

/// <summary>Hands a character's bones over from its animations to physics, and back.</summary>
public sealed class RagdollHandler : Component
{
    private const float SurfaceRayHeight = 100;
    private const float SurfaceRayLength = 150;
    private const float SlumpSpeed = 1.5f;

    // About the height of a body, from its chest.
    private const float RoomToFall = 1.2f;

    /// <summary>Every bone's mass is divided by this.</summary>
    public float massDecrement = 1;
    public float drag;

    [Required]
    public Transform spine = null!;

    /// <summary>Its first child is the root of the body.</summary>
    [Required]
    public Transform boneFolder = null!;

    [Transient]
    public List<Body> rigidbodiesList = [];

    [Transient]
    public bool isRagdollActive;

    [Transient]
    public bool isAnimatorActive;

    [Transient]
    public Transform? parentFolder;

    [Transient]
    public List<Collider> collidersList = [];

    [Transient]
    public bool isStartDone;

    private Vector3 defaultBodyPos;

    private Transform BodyRoot => boneFolder.Children[0];
    private int AgentType => Get<NavAgent>()?.AgentType ?? 0;

    protected override void OnFirstFrame()
    {
        rigidbodiesList = Owner.AllInChildren<Body>().FindAll(body => body.Owner != Owner);
        collidersList = Owner.AllInChildren<Collider>().FindAll(collider => collider.Owner != Owner);
        defaultBodyPos = BodyRoot.LocalPosition;
        parentFolder = Transform.Parent;
        rigidbodiesList.ForEach(bone => bone.Mass /= massDecrement);
        EnableRagdoll(false);
        isStartDone = true;
    }

    public void EnableRagdoll(bool b)
    {
        isRagdollActive = b;
        if (b)
        {
            Require<Animator>().Enabled = isAnimatorActive = false;

            // Left standing, the empty outline would catch the blows meant for the next zombie.
            Get<Collider>()?.Enabled = false;
        }

        rigidbodiesList.ForEach(bone => bone.IsKinematic = !b);
        SetDrag(drag);
        if (b && isStartDone)
            Slump();
    }

    // Let go in its standing pose, a body can balance on straight legs, so the chest is started on its way back; with a
    // wall or a tent at its back, which would hold it up, on its way forward.
    private void Slump()
    {
        var back = -Transform.Forward;
        var way = IsSolidWithin(back, RoomToFall) ? -back : back;
        spine.Get<Body>()?.AddForce(way * SlumpSpeed, ForceMode.VelocityChange);
    }

    private bool IsSolidWithin(Vector3 way, float distance) =>
        Runtime
            .Physics.RaycastAll(new Ray(spine.Position, way), distance)
            .Exists(hit => !hit.Collider.IsTrigger && hit.Collider.InParents<AbstractUnit>() == null);

    /// <summary>Stands the character up again where its body lies.</summary>
    public void EnableAnimator()
    {
        EnableRagdoll(false);
        Transform.Position = spine.Position;
        Require<Animator>().Enabled = isAnimatorActive = true;
        BodyRoot.LocalRotation = Quaternion.Identity;
        BodyRoot.LocalPosition = defaultBodyPos;
        Get<Collider>()?.Enabled = true;
    }

    public void SetDrag(float f) => rigidbodiesList.ForEach(bone => bone.Drag = f);

    public void EnableGravity(bool b) => rigidbodiesList.ForEach(bone => bone.UsesGravity = b);

    public bool IsOnNavMesh(float radius) => IsOnNavMesh(radius, out _);

    public bool IsOnNavMesh(float radius, out Vector3 navMeshHit) =>
        Runtime.Navigation.TrySample(spine.Position, radius, out navMeshHit, AgentType);

    public bool IsOnNavMesh(Vector3 pos, float radius) => Runtime.Navigation.TrySample(pos, radius, out _, AgentType);

    /// <summary>The floor under the body, if there is one.</summary>
    public Transform? GetSurface()
    {
        var down = new Ray(spine.Position with { Y = SurfaceRayHeight }, Vector3.Down);
        return Runtime.Physics.Raycast(down, SurfaceRayLength, out var hit, Layers.Floors)
            ? hit.Collider.Transform
            : null;
    }

    public Body? GetRigidbodyWithTag(string tag) => rigidbodiesList.Find(bone => bone.Owner.Tag == tag);

    public void SetExplosion(
        float explosionForce,
        Vector3 explosionPosition,
        float explosionRadius,
        ForceMode forceMode
    )
    {
        foreach (var bone in rigidbodiesList)
            bone.AddExplosionForce(explosionForce, explosionPosition, explosionRadius, 0, forceMode);
    }
}
