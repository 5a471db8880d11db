/*
 * Checks the sizes and places that stacks, fitted rects and text blocks work out. The screen tests
 * build a TestScreen from scene text, read its rects, change something and run a frame before
 * reading again, since the layout is brought up to date in a frame. The text tests ask a TextBlock
 * directly. Wish counts how often the layout asks for its width, which shows whether work is done
 * needlessly.
 */
namespace Kindling.Tests;

public class LayoutTests
{
    [Fact]
    public void A_stack_closes_up_and_shrinks_when_a_child_is_hidden()
    {
        using var screen = new TestScreen(
            """
            - name: Grid
              Rect: { anchor: bottom-left }
              Stack: { flow: right, perLine: 2, spacing: 10, padding: 5, align: top }
              Fit: { width: true, height: true }
              children:
                - { name: Backdrop, Image: {} }
                - { name: A, Rect: { size: [100, 50] } }
                - { name: B, Rect: { size: [60, 80], anchor: top-right } }
                - { name: C, Rect: { size: 40 } }
            """
        );
        // The width is 5 + 100 + 10 + 60 + 5 = 180 and the height 5 + 80 + 10 + 40 + 5 = 140.
        // Backdrop takes no cell and covers the whole grid. C is alone in the lower line and
        // centred in it, from (180 - 40) / 2 = 70.
        screen.AssertCovers("Backdrop", 0, 0, 180, 140);
        screen.AssertCovers("B", 115, 55, 175, 135);
        screen.AssertCovers("C", 70, 5, 110, 45);

        screen["A"].Owner.SetActive(false);
        screen.RunFrames();
        // Without A the other two share one line, 5 + 60 + 10 + 40 + 5 = 120 wide and 5 + 80 + 5 =
        // 90 high.
        screen.AssertCovers("Backdrop", 0, 0, 120, 90);
        screen.AssertCovers("C", 75, 45, 115, 85);

        screen["C"].Transform.SiblingIndex = 0;
        screen.RunFrames();
        screen.AssertCovers("C", 5, 45, 45, 85);
    }

    [Fact]
    public void A_window_closes_in_on_the_shown_row_and_no_further_than_its_least()
    {
        using var screen = new TestScreen(
            """
            - name: Window
              Rect: { size: [1400, 300] }
              Holds: { content: [Tools, Weapons], room: 60, least: 300 }
              Fit: { width: true }
              children:
                - name: Tools
                  Rect: { anchor: fill }
                  Stack: { flow: right, spacing: 10 }
                  children: [{ name: Tool, Rect: { size: 200 }, repeat: { count: 3 } }]
                - name: Weapons
                  active: false
                  Rect: { anchor: fill }
                  Stack: { flow: right, spacing: 10 }
                  children: [{ name: Bat, Rect: { size: 200 } }]
            """
        );
        // Three tools of 200 and two gaps of 10 make 620, and the room of 60 brings that to 680.
        // The single bat would need only 260, so there the least of 300 decides.
        Assert.Equal(680, screen["Window"].Width, 0.5f);

        screen["Tools"].Owner.SetActive(false);
        screen["Weapons"].Owner.SetActive(true);
        screen.RunFrames();
        Assert.Equal(300, screen["Window"].Width, 0.5f);
    }

    [Fact]
    public void A_bubble_follows_its_text_into_another_language_within_the_frame()
    {
        using var screen = new TestScreen(
            """
            - name: Bubble
              Rect: {}
              Stack: { padding: 10 }
              Fit: { width: true, height: true }
              children:
                - { name: Text, Rect: {}, Label: { text: Go, fontSize: 50 }, Fit: { width: true, height: true, maxWidth: 300 } }
            """
        );
        Assert.InRange(screen["Bubble"].Width, 80, 100);
        Assert.Equal(80, screen["Bubble"].Height, 0.01f);

        screen.Runtime.Terms.Language = "es";
        screen.RunFrames();
        // The longer text is held to its maxWidth of 300 and grows from one line of 60 to two. The
        // padding of 10 on each side makes that 320 by 140.
        Assert.Equal(new(320, 140), Vector2.Round(screen["Bubble"].Size));
    }

    [Fact]
    public void The_highest_priority_decides_a_size_and_nobody_is_asked_while_nothing_changes()
    {
        using var screen = new TestScreen(
            "- { name: Box, Rect: {}, Label: { text: Go, wraps: false }, Wish: {}, Fit: { width: true, height: true } }"
        );
        // Wish outranks the label, so its width counts, with its least of 10 winning over its
        // preferred 4. Its negative height is passed over, and the label's 43 is taken.
        Assert.Equal(new(10, 43), Vector2.Round(screen["Box"].Size));

        var wish = screen.Find<Wish>("Box");
        var asked = wish.TimesAsked;
        screen.RunFrames(5);
        Assert.Equal(asked, wish.TimesAsked);
        screen["Box"].RequestLayout();
        screen.RunFrames();
        // A requested layout may ask just once more; a higher count would mean repeated passes.
        Assert.Equal(asked + 1, wish.TimesAsked);
    }

    /// <summary>
    /// Wrapping and shrinking to no less than half size work together. A line break in the text
    /// counts even where there is width to spare. A single long word is shrunk rather than broken,
    /// but at a width of 100 half size is still too wide, so it is broken after all and Fits is
    /// false.
    /// </summary>
    [Theory]
    [InlineData("Gather five logs", 400, 60, 1, false, true)]
    [InlineData("Gather five logs", 220, 100, 2, false, true)]
    [InlineData("Gather\nfive", 400, 100, 2, false, true)]
    [InlineData("Gather five logs", 240, 44, 1, true, true)]
    [InlineData("Almacenamiento", 220, 200, 1, true, true)]
    [InlineData("Almacenamiento", 100, 200, 2, true, false)]
    public void A_text_wraps_at_spaces_and_then_shrinks(
        string text,
        float width,
        float height,
        int lines,
        bool shrinks,
        bool fits
    )
    {
        var block = new TextBlock().Set(
            new(text, Weight.Bold, 40, new(width, height)) { Wraps = true, ShrinksTo = 0.5f }
        );
        Assert.Equal((lines, shrinks, fits), (block.LineCount, block.Scale < 1, block.Fits));
    }

    [Fact]
    public void Tags_nest_and_anything_else_in_brackets_is_text()
    {
        const string Text = "a<color=#FF0000>b<size=50%>c</size></color><size=60>d</size><x><";
        var letters = new TextBlock().Set(new(Text, Weight.Bold, 40, new(1000))).Letters.ToArray();
        var red = new Color(1, 0, 0);
        Assert.Equal("abcd<x><", string.Concat(letters.Select(letter => letter.Character)));
        // The 50% is taken of the surrounding 40 and gives 20, while a plain 60 is used as it is.
        // Closing a tag restores the outer size and colour, and null means that no tag set a
        // colour.
        Assert.Equal(
            [(40, null), (40, red), (20, red), (60, null), (40, null)],
            letters[..5].Select(letter => (letter.FontSize, letter.Color))
        );
    }
}

/// <summary>Wants less than its own least width, and has no view on its height.</summary>
public sealed class Wish : Component, ILayoutElement
{
    public int TimesAsked { get; private set; }
    public float MinWidth => 10;
    public float PreferredWidth => 4;
    public float PreferredHeight => -1;
    public int LayoutPriority => 100;

    public void PrepareWidth() => TimesAsked++;
}
