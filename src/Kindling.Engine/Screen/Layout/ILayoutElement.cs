namespace Kindling.Engine.Screen;

/// <summary>A component with a view on how large its rectangle should be. A negative size means that it has none.</summary>
public interface ILayoutElement
{
    float MinWidth => 0;
    float PreferredWidth { get; }
    float FlexibleWidth => -1;
    float MinHeight => 0;
    float PreferredHeight { get; }
    float FlexibleHeight => -1;

    /// <summary>Of an object's elements, only those of the highest priority are heard.</summary>
    int LayoutPriority => 0;

    /// <summary>Comes before the widths are asked for.</summary>
    void PrepareWidth() { }

    /// <summary>Comes before the heights are asked for.</summary>
    void PrepareHeight() { }
}
