namespace Kindling.Engine.Screen;

/// <summary>Moves, turns and scales within the plane of the screen.</summary>
public static class FlatMatrices
{
    extension(Matrix4x4 matrix)
    {
        /// <summary>What it does to x and y.</summary>
        public Matrix3x2 Flat => new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
    }

    extension(Matrix3x2 matrix)
    {
        /// <summary>By how much it makes lengths larger.</summary>
        public float Magnification => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
    }
}
