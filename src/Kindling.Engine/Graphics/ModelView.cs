/*
 * Supplies a single figure for its model, along with the tint and shadow setting to draw it with.
 * The three settings share Change, which asks for a refresh only when a value really differs.
 */
namespace Kindling.Engine.Graphics;

/// <summary>Shows a model at its object.</summary>
[Authored]
public sealed class ModelView : FigureView
{
    public Model? Model
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Multiplies the model's colours.</summary>
    public Color Tint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public bool CastsShadow
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Around the model, in the world.</summary>
    public Bounds Bounds => Model?.Bounds.Transformed(Transform.Matrix) ?? Bounds.Empty;

    /// <summary>
    /// Tests the box around the model, not its triangles, so a model hidden behind others still
    /// counts.
    /// </summary>
    public bool IsOnScreen =>
        IsRunning
        && Runtime.Stage.WindowCamera is { } camera
        && camera.Mask.Contains(Owner.Layer)
        && new Frustum(camera.ViewProjection).Touches(Bounds);

    protected override IEnumerable<Figure> MakeFigures() => [new(this, () => Model?.Mesh)];

    protected internal override (Color Tint, bool CastsShadow) Look => (Tint, CastsShadow);

    private void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;
        // Stored before the refresh, so that whatever Refresh reads is already the new value.
        member = value;
        Refresh();
    }
}
