using Hideout.Engine;

namespace Hideout.Engine.Tests.UI;

public class TextLayoutTests
{
    /// <summary>Every character one unit wide, so widths read as character counts.</summary>
    sealed class Mono : ITextMeasure
    {
        public float Advance(int codepoint, float fontSize) => 1f;
    }

    [Theory]
    [InlineData("hide and seek", 9f, new[] { "hide and", "seek" })]
    [InlineData("hide and seek", 8f, new[] { "hide and", "seek" })] // a word that just fits keeps its line though the space after it does not
    [InlineData("hide and seek", 100f, new[] { "hide and seek" })]
    [InlineData("supercalifragilistic", 8f, new[] { "supercal", "ifragili", "stic" })]
    [InlineData("场景场景场景", 4f, new[] { "场景场景", "场景" })]
    [InlineData("one\ntwo", 100f, new[] { "one", "two" })]
    [InlineData("숨바꼭질 게임", 5f, new[] { "숨바꼭질", "게임" })]
    [InlineData("숨바꼭질 게임", 6f, new[] { "숨바꼭질", "게임" })] // Korean keeps its words whole
    [InlineData("一动不动。", 4f, new[] { "一动不", "动。" })] // no line begins with a full stop
    [InlineData("ボーナス", 2f, new[] { "ボー", "ナス" })] // nor with a long vowel mark
    [InlineData("あいっう", 2f, new[] { "あ", "いっ", "う" })] // nor with a small kana
    public void Wraps_at_spaces_beside_wide_characters_and_inside_overlong_words(string text, float width, string[] expected)
    {
        var lines = TextLayout.Wrap(text, 1f, width, wrap: true, new Mono());
        Assert.Equal(expected, lines.Select(l => l.text));
        Assert.All(lines, l => Assert.True(l.width <= width));
    }

    [Fact]
    public void Without_wrapping_a_line_stays_whole()
    {
        var lines = TextLayout.Wrap("a long line of text", 1f, 3f, wrap: false, new Mono());
        Assert.Single(lines);
        Assert.Equal(19f, lines[0].width);
    }
}
