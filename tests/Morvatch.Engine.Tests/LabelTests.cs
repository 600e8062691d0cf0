/*
 * Checks how a label's text becomes a block: wrapping and shrinking, markup, painting, sharing,
 * scripts and caret places. Most tests build a label with Node.With and read its Block, which lays
 * the text out without any drawing of the stage. Where the look matters, the block is painted on a
 * Skia bitmap and its pixels are counted or compared. Only the test of foreseen texts goes through
 * Stage.Draw, because it compares what two successive draw lists hold.
 */
using System.Text;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Text;
using Morvatch.Engine.Widgets;
using SkiaSharp;

namespace Morvatch.Engine.Tests;

public sealed class LabelTests : StageTest
{
    /// <summary>
    /// The rows go through the remedies in turn. "Two lines" breaks at its space, while
    /// "Herausforderungen" has none and must shrink to stay on one line. A height of 0 sets no
    /// limit, so three lines stand uncut there. The last two texts are too long even after
    /// shrinking; the row of W shows one word spread over two lines before it is cut.
    /// </summary>
    [Theory]
    [InlineData("Play", 200, 50, 1, false)]
    [InlineData("Two lines", 100, 100, 2, false)]
    [InlineData("Herausforderungen", 200, 100, 1, false)]
    [InlineData("one\ntwo\nthree", 200, 0, 3, false)]
    [InlineData("Слишком длинное имя для такой маленькой рамки", 200, 30, 1, true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", 100, 50, 2, true)]
    public void ATextWrapsThenShrinksThenIsCutShortToStayInItsBox(
        string text, float width, float height, int lines, bool isCutShort)
    {
        TextBlock block = Node.With(new Label { Text = text, Style = new TextStyle(30) }).Sized(width, height).Block;

        Assert.Equal((lines, isCutShort), (block.LineCount, block.IsCutShort));
        // The lower bound of 1 keeps an empty block from passing as one that fits.
        Assert.InRange(block.Extent.X, 1, width);
        Assert.InRange(block.Style.Size, TextStyle.SmallestSize, 30);
    }

    [Fact]
    public void TagsCountOnlyInALabelMarkedAsMarkup()
    {
        // The label gets no box, so the extent is the natural width of the text.
        static float Width(string text, bool isMarkup) =>
            Node.With(new Label { Text = text, IsMarkup = isMarkup }).Block.Extent.X;

        // At half size the text must be half as wide, which also shows that neither the tags nor
        // the strike add any width.
        Assert.Equal(Width("100", false) / 2, Width("<size=50%><s>100</s>", true), 0.01);
        Assert.True(Width("<size=50%>100", false) > Width("100", false));
        // A size that cannot be read leaves the tag standing as plain text, even in markup.
        Assert.Equal(Width("<size=big>", false), Width("<size=big>", true));
    }

    [Fact]
    public void TheLineThroughStruckOutlinedLettersShowsAcrossTheLettersThemselves()
    {
        // Counts the pixels that are dark where the same letters unstruck are light.
        static int Crossed(string struck, string plain)
        {
            // The black outline is what makes the test sharp: a line drawn beneath the letters'
            // fill would show only between them and not across them.
            var style = new TextStyle(40, Outline: Color.Black);
            using SKBitmap crossed = Paint(struck), bare = Paint(plain);
            int count = 0;
            for (int y = 0; y < bare.Height; y++)
            {
                for (int x = 0; x < bare.Width; x++)
                {
                    // Full alpha and a red above 200 pick the inside of a letter, leaving out its
                    // black outline and soft edges. The same coordinates are read in both bitmaps,
                    // so the two texts must be laid out alike.
                    if (bare.GetPixel(x, y) is { Alpha: 255, Red: > 200 } && crossed.GetPixel(x, y) is { Alpha: > 200, Red: < 60 })
                        count++;
                }
            }

            return count;

            SKBitmap Paint(string text)
            {
                TextBlock block = Node.With(new Label { Text = text, Style = style, IsMarkup = true }).Block;
                var bitmap = new SKBitmap((int)block.Size.X, (int)block.Size.Y);
                using var canvas = new SKCanvas(bitmap);
                block.Paint(canvas);
                return bitmap;
            }
        }

        // A text compared with itself must give 0, since no pixel is both above 200 and below 60.
        // The count in the next check therefore comes from the line alone.
        Assert.Equal(0, Crossed("80 160", "80 160"));
        Assert.InRange(Crossed("<s>80</s> 160", "80 160"), 20, int.MaxValue);
    }

    [Fact]
    public void LabelsOfOneTextStyleAndBoxShareOneBlockUntilManyOtherTextsHaveComeAndGone()
    {
        var style = new TextStyle(30, Outline: Color.Black);
        static TextBlock Set(string text, TextStyle style, float width = 0) =>
            Node.With(new Label { Text = text, Style = style }).Sized(width, 0).Block;

        // Each check after the first changes one thing only, the outline, the width or the text,
        // so each of them is shown to be part of what decides whether a block is shared.
        TextBlock number = Set("-27", style);
        Assert.Same(number, Set("-27", style));
        Assert.NotSame(number, Set("-27", style with { Outline = null }));
        Assert.NotSame(number, Set("-27", style, width: 200));
        Assert.NotSame(number, Set("-28", style));

        // The numbers run from 0 to 4999 and never ask for "-27" again, so its block falls out of
        // use and has to be built anew.
        for (int i = 0; i < 5000; i++)
            Set($"{i}", style);
        Assert.NotSame(number, Set("-27", style));
    }

    [Fact]
    public void AForeseenTextIsMadeReadyAsTheBlockThatALabelShowingItWillDraw()
    {
        var style = new TextStyle(30, Outline: Color.Black);
        // This label has foreseen texts but no text of its own, so the first draw gives no quads.
        // The other label shows "-6" only after that draw.
        Label ahead = Node.With(new Label { Style = style, Foreseen = ["-12", "-6"] });
        Label later = Node.With(new Label { Style = style });
        // Both labels hang under one scaled node, so the zoom foreseen for one is the zoom at
        // which the other draws.
        var holder = new Node("Numbers", ahead.Node, later.Node) { Scale = new Vector2(1.5f) };
        holder.KeepAcrossScenes();

        var before = new DrawList();
        Stage.Draw(before);
        later.Text = "-6";
        var after = new DrawList();
        Stage.Draw(after);

        Assert.Empty(before.Quads.ToArray());
        Quad shown = Assert.Single(after.Quads.ToArray());
        // Picture and zoom must match as a pair, because a picture made ready at another zoom
        // would not serve this quad.
        Assert.Contains((shown.Picture!, shown.Zoom), before.Foreseen.ToArray());
        Assert.Equal(2, before.Foreseen.Length);
    }

    [Theory]
    [InlineData("محمد")]
    [InlineData("דוד")]
    [InlineData("अर्जुन")]
    [InlineData("สมชาย")]
    [InlineData("王小明")]
    [InlineData("さくら")]
    [InlineData("김민준")]
    [InlineData("Ana 😀👍🏽")]
    public void ANameInAnyScriptShowsItsLettersInsteadOfBoxes(string name)
    {
        TextBlock block = Node.With(new Label { Text = name, Style = new TextStyle(40) }).Block;
        Assert.Equal(0, block.Boxes);

        // Each letter alone shows ink, and not the box of a character that no font has.
        using SKBitmap box = Painted(Node.With(new Label { Text = "\U000EFFFD", Style = new TextStyle(40) }).Block);
        // Runes keep an emoji's two UTF-16 units together. Spaces are left out because they
        // rightly paint nothing.
        foreach (Rune rune in name.EnumerateRunes().Where(rune => rune.Value != ' '))
        {
            using SKBitmap alone = Painted(Node.With(new Label { Text = rune.ToString(), Style = new TextStyle(40) }).Block);
            Assert.True(Inked(alone) > 0, $"U+{rune.Value:X4} shows nothing");
            // The comparison also fails on a different length, so a letter whose bitmap differs in
            // size from the box's counts as different at once.
            Assert.False(alone.Bytes.AsSpan().SequenceEqual(box.Bytes), $"U+{rune.Value:X4} shows as a box");
        }
    }

    [Theory]
    [InlineData("我们今天晚上一起去公园散步吧")]
    [InlineData("สวัสดีครับผมชื่อสมชายยินดีที่ได้รู้จัก")]
    public void TextWithoutSpacesBreaksIntoLinesBetweenItsWordsAtItsFullSize(string text)
    {
        TextBlock block = Node.With(new Label { Text = text, Style = new TextStyle(30) }).Sized(200, 0).Block;

        // A size still at 30 shows that the text was broken and not shrunk, and SplitsAWord that
        // the breaks fell between words although no space marks them.
        Assert.Equal((30, false), (block.Style.Size, block.SplitsAWord));
        Assert.InRange(block.LineCount, 2, 6);
        Assert.InRange(block.Extent.X, 1, 200);
        // Every rune is still counted, Thai vowel and tone marks included, so nothing is lost
        // where a line breaks.
        Assert.Equal(text.EnumerateRunes().Count(), block.LetterCount);
    }

    [Fact]
    public void ACharacterThatNoFontHasShowsAsOneBox()
    {
        // The \U escape takes exactly eight digits, so the final b is a letter of its own. The
        // middle character fills two UTF-16 units but counts as one letter, which gives 3 and not
        // 4.
        TextBlock block = Node.With(new Label { Text = "a\U000EFFFDb", Style = new TextStyle(40) }).Block;

        Assert.Equal(1, block.Boxes);
        Assert.Equal(3, block.LetterCount);
    }

    [Fact]
    public void ArabicReadsRightToLeftAndMixedTextInTheBidirectionalOrder()
    {
        static TextBlock Set(string text) => Node.With(new Label { Text = text, Style = new TextStyle(40) }).Block;

        // The first letter typed stands at the right end, and each after it further left.
        TextBlock arabic = Set("محمد");
        // Four letters have five carets: one before each letter and one after the last, which
        // stands at the left edge here.
        float[] carets = [.. Enumerable.Range(0, 5).Select(letter => arabic.CaretAt(letter).X)];
        Assert.Equal(arabic.Extent.X, carets[0], 0.5);
        Assert.Equal(0, carets[4], 0.5);
        Assert.True(carets.Zip(carets.Skip(1)).All(pair => pair.First > pair.Second), string.Join(", ", carets));

        // In a line that begins left to right, an Arabic word keeps its place after the others, and a number that follows it
        // joins its run, at its left, with its digits left to right; in a line that begins with Arabic, all runs from the right.
        TextBlock mixed = Set("Ali محمد 42");
        // Letter 3 is the first space, 4 to 7 are the Arabic word, 9 and 10 the digits. From left
        // to right the carets must come as 3, 9, 10, 7, 4: the number stands left of the word, and
        // its own digits still rise to the right.
        float[] at = [.. Enumerable.Range(0, 12).Select(letter => mixed.CaretAt(letter).X)];
        Assert.True(at[0] < at[1] && at[2] < at[3], string.Join(", ", at));
        Assert.True(at[3] < at[9] && at[9] < at[10] && at[10] < at[7] && at[7] < at[4], string.Join(", ", at));

        TextBlock fromTheRight = Set("محمد Ali");
        // Letter 5 is the A of "Ali". It stands left of the Arabic word, yet the carets within
        // "Ali" still move to the right.
        Assert.True(fromTheRight.CaretAt(0).X > fromTheRight.CaretAt(5).X);
        Assert.True(fromTheRight.CaretAt(5).X < fromTheRight.CaretAt(7).X);
        // LetterAt must undo CaretAt: the place of caret 1 gives letter 1 back.
        Assert.Equal(1, fromTheRight.LetterAt(new Vector2(fromTheRight.CaretAt(1).X, 20)));

        // A caret put down on the right half of the first letter stands before it.
        Assert.Equal(0, arabic.LetterAt(new Vector2(arabic.Extent.X - 2, 20)));
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it. Clearing it first makes the bytes depend
    /// on the block alone, which the comparison with the box needs.
    /// </summary>
    private static SKBitmap Painted(TextBlock block)
    {
        var bitmap = new SKBitmap((int)block.Size.X, (int)block.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        block.Paint(canvas);
        return bitmap;
    }

    /// <summary>
    /// Only pixels more than half opaque count, so a faint haze does not pass for a letter.
    /// </summary>
    private static int Inked(SKBitmap bitmap) => bitmap.Pixels.Count(pixel => pixel.Alpha > 128);
}
