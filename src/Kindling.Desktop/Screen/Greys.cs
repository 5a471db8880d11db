namespace Kindling.Desktop.Screen;

/// <summary>Takes the colour out of a control that is out of use.</summary>
internal static class Greys
{
    private static readonly Vector4 Brightness = new(0.3f, 0.55f, 0.15f, 0);

    public static Vector4 Of(Vector4 color) => new(new Vector3(Vector4.Dot(color, Brightness)), color.W);
}
