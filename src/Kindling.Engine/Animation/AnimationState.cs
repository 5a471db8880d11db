namespace Kindling.Engine.Animation;

/// <summary>A clip and when to play it. With none of <c>while</c>, <c>on</c> and <c>after</c> it is always wanted.</summary>
[Authored]
public sealed class AnimationState
{
    [Required]
    public Clip Clip { get; set; } = null!;

    /// <summary>A bool: the clip plays for as long as that is set.</summary>
    public string? While { get; set; }

    /// <summary>A trigger: the clip plays to its end.</summary>
    public string? On { get; set; }

    /// <summary>A bool: the clip plays to its end once that is cleared.</summary>
    public string? After { get; set; }

    /// <summary>How often a looping clip goes round before it counts as ended.</summary>
    public int Passes { get; set; } = 1;

    /// <summary>The seconds over which it takes over from whatever was playing.</summary>
    public float Fade { get; set; } = 0.15f;

    /// <summary>Whether it disregards the animator's speed.</summary>
    public bool OwnPace { get; set; }

    internal bool PlaysOnce => On != null || After != null;

    /// <summary>The position of its bool or trigger among the controller's parameters; negative for none.</summary>
    internal int Parameter { get; set; }

    /// <summary>The clip's curves in the order of the controller's channels; none where it leaves one at rest.</summary>
    internal Curve?[] Curves { get; set; } = [];
}
