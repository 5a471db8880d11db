namespace Kindling.Engine.Graphics;

/// <param name="Color">None until something paints it.</param>
internal readonly record struct Corner(Vector3 Position, Color? Color = null);

/// <summary>A convex polygon of a mesh in the making, clockwise from outside.</summary>
internal readonly record struct Face(Corner[] Corners, Finish Finish = Finish.Matte)
{
    /// <summary>Zero for a face without area.</summary>
    public Vector3 Normal => (AreaVector * 1000).Normalized;

    /// <summary>Points outward, and is as long as the face is large.</summary>
    public Vector3 AreaVector
    {
        get
        {
            var (first, sum) = (Corners[0].Position, Vector3.Zero);
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return sum / 2;
        }
    }

    public Vector3 Center
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var corner in Corners)
                sum += corner.Position;
            return sum / Corners.Length;
        }
    }

    /// <summary>Points that coincide count once, so a side that ends in a tip is a triangle.</summary>
    public static Face Through(params IEnumerable<Vector3> points)
    {
        List<Corner> corners = [];
        foreach (var point in points)
        {
            if (!corners.Contains(new(point)))
                corners.Add(new(point));
        }
        return new([.. corners]);
    }

    public Face Flipped()
    {
        var corners = (Corner[])Corners.Clone();
        Array.Reverse(corners);
        return this with { Corners = corners };
    }

    // Meshes are made of many small faces while a level loads, so each step makes its one array and nothing else.
    public Face Moved(Func<Vector3, Vector3> move)
    {
        var corners = new Corner[Corners.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Corners[i] with { Position = move(Corners[i].Position) };
        return this with { Corners = corners };
    }

    /// <summary>Stays right side out even in a mirror.</summary>
    public Face Transformed(Matrix4x4 matrix)
    {
        var corners = new Corner[Corners.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Corners[i] with { Position = Vector3.Transform(Corners[i].Position, matrix) };
        var moved = this with { Corners = corners };
        return matrix.GetDeterminant() < 0 ? moved.Flipped() : moved;
    }

    /// <summary>Moves the corners where they lie, for a face in the making whose corners nothing else holds.</summary>
    public Face MovedInPlace(Func<Vector3, Vector3> move)
    {
        for (var i = 0; i < Corners.Length; i++)
            Corners[i] = Corners[i] with { Position = move(Corners[i].Position) };
        return this;
    }

    /// <inheritdoc cref="MovedInPlace"/>
    public Face TransformedInPlace(Matrix4x4 matrix)
    {
        for (var i = 0; i < Corners.Length; i++)
            Corners[i] = Corners[i] with { Position = Vector3.Transform(Corners[i].Position, matrix) };
        if (matrix.GetDeterminant() < 0)
            Array.Reverse(Corners);
        return this;
    }

    /// <inheritdoc cref="MovedInPlace"/>
    public Face PaintedInPlace(Func<Corner, Color?> paint)
    {
        for (var i = 0; i < Corners.Length; i++)
            Corners[i] = Corners[i] with { Color = paint(Corners[i]) };
        return this;
    }

    public Face Painted(Func<Corner, Color?> paint)
    {
        var corners = new Corner[Corners.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Corners[i] with { Color = paint(Corners[i]) };
        return this with { Corners = corners };
    }

    public IEnumerable<Face> Triangles()
    {
        for (var i = 2; i < Corners.Length; i++)
            yield return this with
            {
                Corners = [Corners[0], Corners[i - 1], Corners[i]],
            };
    }
}
