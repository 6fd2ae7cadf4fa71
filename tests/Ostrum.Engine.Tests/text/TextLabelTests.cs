/*
 * Checks how labels wrap, shrink, read their tags, find links and paint themselves. The tests show
 * a label in a box of a given size and read its measurements; exact widths depend on the font, so
 * most checks compare two labels or allow a range. The last test captures frames to reach the
 * painted texture.
 */
namespace Ostrum.Engine.Tests;

public sealed class TextLabelTests : EngineTest
{
    /// <summary>
    /// Mixes Cyrillic and Latin words, and is long enough to need several lines at a width of 400.
    /// </summary>
    private const string Sentence = "Слишком тесно for all these cars";

    [Fact]
    public void Text_wraps_first_then_shrinks_and_at_last_overflows()
    {
        var (roomy, narrow) = (Label(Sentence, 1000, 300), Label(Sentence, 400, 300));
        var (low, tiny) = (Label(Sentence, 400, 60), Label(Sentence, 60, 20));

        Assert.Equal((48, 48), (roomy.FontSize, narrow.FontSize));
        // The size stays at 48 while wrapping is enough: the narrow label is more than twice as
        // high as the roomy one.
        Assert.True(narrow.TextRect.Width <= 400 && narrow.TextRect.Height > 2 * roomy.TextRect.Height);
        // Smaller than 48, but not yet down to 16, where shrinking ends and the tiny label
        // overflows.
        Assert.InRange(low.FontSize, 17, 40);
        Assert.True(!low.Overflows && low.TextRect.Width <= 400 && low.TextRect.Height <= 60);
        Assert.Equal((16, true), (tiny.FontSize, tiny.Overflows));
    }

    [Fact]
    public void Tags_take_no_room_and_do_not_split_a_word_but_unknown_ones_are_text()
    {
        // At this width a word broken at its tags would take another line and change the height.
        var plain = Label("Park here", 120, 300).TextRect.Size;
        var tagged = Label("Park <color=#FF0000>he</color><link=\"a\">re</link>", 120, 300).TextRect.Size;

        Assert.Equal(plain.X, tagged.X, tolerance: 2);
        Assert.Equal(plain.Y, tagged.Y);
        // An unknown tag is shown as written, which makes the text wider.
        Assert.True(Label("<b>Park", 900, 300).TextRect.Width > plain.X + 20);
    }

    [Fact]
    public void A_link_is_found_under_its_own_words_only()
    {
        var label = Label("Please read all of\nour <link=\"terms\">long <color=#00FF00>terms</color></link>", 900, 300);
        label.Alignment = Anchor.Right;
        var box = label.TextRect;

        // Points are fractions of the text box, with y from the bottom, so 0.2 is the second line
        // and 0.8 the first. The second line is shorter and set to the right, which leaves its
        // left end, at 0.05, empty. The link's text comes without the colour tags inside it.
        Assert.Equal(new TextLink("terms", "long terms"), LinkAt(0.95f, 0.2f));
        Assert.Null(LinkAt(0.95f, 0.8f));
        Assert.Null(LinkAt(0.05f, 0.2f));

        // The box is measured from the middle of the label, which lies in the middle of the
        // screen.
        TextLink? LinkAt(float x, float y) => label.LinkAt(Screen.Size / 2 + box.At(new Vector2(x, y)));
    }

    [Fact]
    public void A_label_in_a_column_gets_the_height_that_its_wrapped_text_needs()
    {
        var label = new TextLabel { Text = Sentence, SizesToText = true };
        Show(SceneObject.Ui("Column", SceneObject.Ui("Label").With(label)).Size(400, 900).With(new StackLayout(Axis.Vertical)));
        // The column sets the sizes of its children during a frame, so one must pass before the
        // height is read.
        Frames();

        Assert.Equal(48, label.FontSize);
        Assert.Equal(Label(Sentence, 400, 900).TextRect.Height, label.RectTransform.Size.Y, tolerance: 1);
    }

    [Fact]
    public void Text_is_painted_in_its_colours_and_again_only_when_it_or_the_density_changes()
    {
        var label = Label("<color=#FF0000>Red</color> white", 900, 300);
        var picture = Picture(density: 1);

        // Four bytes make one pixel: red, green, blue and alpha.
        var pixels = picture.Pixels.Chunk(4).ToArray();
        Assert.Contains(pixels, pixel => pixel is [255, 0, 0, 255]);
        Assert.Contains(pixels, pixel => pixel is [255, 255, 255, 255]);

        label.Color = Color.White with { A = 0.5f };
        // A change of alpha must not paint the text again, so the very same texture comes back.
        // Doubling the density does, with about twice the width.
        Assert.Same(picture, Picture(density: 1));
        Assert.InRange(Picture(density: 2).Width, 2 * picture.Width - 4, 2 * picture.Width + 4);
    }

    /// <summary>
    /// Takes the texture of the first batch, so the label must be the first thing drawn.
    /// </summary>
    private static Texture Picture(float density)
    {
        var frame = new Frame();
        frame.Capture(density);
        return frame.Ui.Batches[0].State.Texture;
    }

    private static TextLabel Label(string text, float width, float height)
    {
        Show(SceneObject.Ui("Label").Size(width, height).With(new TextLabel { Text = text }, out var label));
        return label;
    }
}
