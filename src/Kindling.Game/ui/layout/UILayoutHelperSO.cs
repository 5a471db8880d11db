/*
 * Holds plain values for the place, size, picture, colour and text of one element. There is no
 * logic here, so no field checks another: fullSize and fitToParentWidth, for example, can both be
 * on.
 */
namespace Kindling.Game;

/// <summary>A designer's description of one screen element. The running game does not read it.</summary>
public sealed class UILayoutHelperSO : DataAsset
{
    public Vector2 resolution;
    public Alignment alignment;
    public Vector2 size = new(100);
    public Vector2 offset;
    public LayoutObjectType layoutObjectType;
    public Sprite? sprite;
    public Color color = Color.White;
    public ImageMode imageType;
    public bool isSetPosToLocalZero;
    public bool fullSize;
    public bool fitToParentWidth;
    public bool alignToCenterHorizontal;
    public bool alignToCenterVertical;
    public int fontSize;
    public string fontAsset = "";
    public int fitOffset;
    public LayoutOffsetType layoutOffsetType;
    public Alignment textAlignmentOptions;
}
