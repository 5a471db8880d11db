namespace Kindling.Engine.Screen;

// Keeps the transform in step with the anchor. Nothing here runs while nothing changes.
public sealed partial class ScreenRect
{
    private Vector2 offset;
    private Transform? settledUnder;
    private Vector2 settledAnchor;
    private Vector2 settledPosition;
    private Area settledArea;

    /// <summary>From the anchor, within the margins, to the pivot.</summary>
    [Authored]
    public Vector2 Offset
    {
        get => WasMoved ? Transform.LocalPosition.XY - (IsSettled ? settledAnchor : AnchorIn(Room)) : offset;
        set
        {
            offset = value;
            if (Owner != null)
                Place();
        }
    }

    /// <summary>From the anchor, disregarding the margins, to the pivot.</summary>
    public Vector2 AnchoredPosition => Offset + AnchorIn(Room) - AnchorIn(ParentArea);

    /// <summary>The nearest rectangle above. An object without one only groups its children.</summary>
    private Area ParentArea => Owner?.Parent?.InParents<ScreenRect>()?.Area ?? default;

    private Area Room => ParentArea.Inset(Margin);
    private bool IsSettled => settledUnder != null && settledUnder == Transform.Parent;
    private bool WasMoved => Owner != null && Transform.LocalPosition.XY != settledPosition;

    protected override void OnCreate()
    {
        Transform.Rehung += OnRehung;
        SettleTree(Transform);
    }

    protected override void OnEnable()
    {
        Settle();
        RequestLayout();
    }

    protected override void OnDisable() => Runtime.Screen.Layouts.Request(Transform.Parent);

    private static void SettleTree(Transform top)
    {
        if (top.Get<ScreenRect>()?.Settle() == false)
            return;
        for (var i = 0; i < top.Children.Count; i++)
            SettleTree(top.Children[i]);
    }

    private Vector2 AnchorIn(Area room) => room.At(Anchor.Span.At(Pivot));

    private void OnRehung()
    {
        Runtime.Screen.Layouts.Request(settledUnder);
        SettleTree(Transform);
        RequestLayout();
    }

    /// <summary>Answers whether the rectangle has changed, so that its children must follow.</summary>
    private bool Settle()
    {
        var wasSettled = IsSettled;
        Offset = Offset;
        settledUnder = Transform.Parent;
        if (wasSettled && Area == settledArea)
            return false;
        settledArea = Area;
        RequestLayout();
        return true;
    }

    private void Place()
    {
        settledAnchor = AnchorIn(Room);
        settledPosition = settledAnchor + offset;
        Transform.LocalPosition = new(settledPosition, Transform.LocalPosition.Z);
    }
}
