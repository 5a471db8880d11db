namespace Kindling.Game;

/// <summary>A round button that folds a menu out, and counts the menu's entries on a badge while it is folded in.</summary>
public sealed class CircleButtonWithCounter : MainRefs
{
    /// <summary>The badge.</summary>
    [Required]
    public SceneObject go1 = null!;

    /// <summary>The mark of an open menu.</summary>
    [Required]
    public SceneObject go2 = null!;

    /// <summary>The menu, whose children are its entries.</summary>
    [Required]
    public SceneObject go3 = null!;

    private int counter;

    /// <summary>
    /// Setting it leaves the badge as it is, for folding the menu in or out shows or hides it; but a badge that counts
    /// nothing goes, since an empty menu cannot be folded out to hide it.
    /// </summary>
    public int Counter
    {
        get => counter;
        set
        {
            counter = Math.Max(value, 0);
            Widget<Label>("CountText").Text = $"{counter}";
            if (counter == 0 && go3.IsActive)
                ShowHidePanelsContainer(false);
            if (counter == 0)
                go1.SetActive(false);
        }
    }

    protected override void OnCreate() => go1.SetActive(false);

    public void ShowHidePanelsContainer(bool b)
    {
        go3.SetActive(b);
        go1.SetActive(!b && counter > 0);
        go2.SetActive(b);
    }

    public void ShowHidePanelsContainer()
    {
        if (go3.Transform.Children.Count > 0)
            ShowHidePanelsContainer(!go3.IsActive);
    }
}
