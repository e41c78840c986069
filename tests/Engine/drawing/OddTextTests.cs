/*
 * Checks how a label draws unusual text, by comparing the bytes of pictures taken of one stage, or
 * by measuring what layout allocates.
 */
namespace Engine.Tests;

public sealed class OddTextTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Label _label = new() { FontSize = 120, MinFontSize = 30, Color = Color.White };

    public OddTextTests() => _stage.Show(new Node("Name").Sized(800, 200).With(_label));

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A combining diaeresis must match the single letter, and a soft hyphen must leave no mark.
    /// </summary>
    [Theory]
    [InlineData("Zoe\u0308", "Zo\u00EB")]
    [InlineData("Ada\u00ADline", "Adaline")]
    public void Text_is_drawn_as_a_reader_expects(string text, string lookalike) =>
        Assert.Equal(PictureOf(lookalike), PictureOf(text));

    [Fact]
    public void A_huge_name_is_cut_off_without_all_of_it_being_laid_out()
    {
        _label.Wraps = true;
        _label.Text = new string('W', 1_000_000);
        // Read after the string is made, so its own two million bytes stay out of the count.
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.True(_label.Overflows);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10 * _label.Text.Length);
    }

    /// <summary>
    /// An unpaired surrogate, a combining accent and a noncharacter must together differ from empty
    /// text.
    /// </summary>
    [Fact]
    public void Broken_text_still_draws() => Assert.NotEqual(PictureOf(""), PictureOf("\uD800e\u0301\uFFFE"));

    private byte[] PictureOf(string text)
    {
        _label.Text = text;
        using var picture = _stage.Draw(108, 192);
        return picture.Bytes;
    }
}
