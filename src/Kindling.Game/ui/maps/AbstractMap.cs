namespace Kindling.Game;

/// <summary>A treasure map, on which the player can be shown where they stand from the treasure.</summary>
public abstract class AbstractMap : MainRefs
{
    /// <summary>Canvas units to the metre.</summary>
    public Vector2 scale = Vector2.One;

    /// <summary>Where on the map the treasure lies.</summary>
    public Vector2 offset;

    [Required]
    public SceneObject unitIcon = null!;

    [Transient]
    public string mapID = "";

    private AbstractContainer? container;

    protected override void OnEnable() => DrawUnit(false);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        container = MapPanel.TreasureOf(mapID);

        // The map is drawn with north up.
        container?.Transform.Rotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (!unitIcon.IsActive || !container.Exists())
            return;
        var place = container.Transform.ToLocal(main.Player.Transform.Position).XZ;
        unitIcon.Transform.LocalPosition = new(place * scale + offset, 0);
    }

    public virtual void DrawUnit(bool b) => unitIcon.SetActive(b);
}
