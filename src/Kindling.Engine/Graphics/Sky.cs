namespace Kindling.Engine.Graphics;

/// <summary>The dome behind all that a perspective camera sees. It thins toward the horizon, where the haze shows.</summary>
public static class Sky
{
    private static readonly Mesh Dome = new(
        from face in Shapes.Sphere(new(2), sides: 30)
        where face.Center.Y > 0
        select face.Flipped().Painted(corner => Color.White with { A = Opacity(corner.Position.Y) }) with
        {
            Finish = Finish.Glowing,
        }
    );

    public static void Draw(IMeshDrawer drawer, Camera camera, Lighting lighting) =>
        drawer.Draw(
            Dome,
            Matrix4x4.CreateScale(camera.Far * 0.98f) * Matrix4x4.CreateTranslation(camera.Transform.DrawnPosition),
            lighting.Sky
        );

    private static float Opacity(float height) => 0.99f * MathF.Sqrt(Scalar.Fraction(0.01f, 0.6f, height));
}
