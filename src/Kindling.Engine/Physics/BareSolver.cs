using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kindling.Engine.Physics;

/// <summary>The physics library with nothing of ours on top: the yardstick for what our layer costs.</summary>
public sealed class BareSolver : IDisposable
{
    private readonly World solver = new();

    public void AddBox(Vector3 position, Vector3 size, bool isLoose)
    {
        var rigid = Motion.CreateRigid(solver);
        rigid.Position = position;
        rigid.MotionType = isLoose ? MotionType.Dynamic : MotionType.Static;
        rigid.AddShape(new BoxShape(size));
    }

    public void Step() => solver.Step(Time.PhysicsStep, multiThread: false);

    public void Dispose() => solver.Dispose();
}
