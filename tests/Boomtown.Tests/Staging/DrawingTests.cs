/*
 * Checks the pixels that sprites and labels leave on a stage of 200 x 400 units, one pixel to
 * each. Most tests show a widget and measure the box around pixels of some colour. Ink does this
 * for a label and Drawing takes a fingerprint of the whole screen; both destroy their label
 * afterwards, so that the next one stands alone and two results can be compared.
 */
using System.Numerics;
using System.Security.Cryptography;

namespace Boomtown.Tests.Staging;

public sealed class DrawingTests : StageTest
{
    private static readonly Color Red = Color.Rgb(0xff0000);

    /// <summary>
    /// Yellow, so that a magenta tint multiplied with it leaves pure red, which neither colour
    /// gives by itself.
    /// </summary>
    private static readonly Sprite Wide = new("wide", () => new MemoryStream(
        """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20"><rect width="40" height="20" fill="#ffff00"/></svg>"""u8.ToArray()));

    /// <summary>
    /// The box is 100 x 100 at (50, 50). Keeping its aspect, the 40 x 20 sprite becomes 100 x 50
    /// and is centred, with its top at 50 + 25 = 75. A fill of 0.25 leaves the left 25 units, and a
    /// fill of 7 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 100, 75, 50)]
    [InlineData(false, 1, 100, 50, 100)]
    [InlineData(true, 0.25f, 25, 75, 50)]
    [InlineData(false, 7, 100, 50, 100)]
    public void ASpriteIsFittedOrStretchedThenFilledFromTheLeftAndTinted(bool keepsAspect, float fill, float width, float top, float height)
    {
        Show(new Image { Picture = Wide, Tint = Color.Rgb(0xff00ff), KeepsAspect = keepsAspect, Fill = fill, X = Extent.Left(50, 100), Y = Extent.Top(50, 100) });
        Assert.Equal(new Rect(50, top, width, height), AreaOf(Red));
    }

    [Fact]
    public void ASpriteInItsNativeSizeStandsOnItsPivot()
    {
        // Pivot (0, 1) is the lower left corner. It lands on the middle of the stage, (100, 200),
        // so the 40 x 20 sprite reaches from y 180 to 200.
        var image = new Image { Picture = Wide, Tint = Red, Pivot = new Vector2(0, 1) };
        image.UseNativeSize();
        Show(image);
        Assert.Equal(new Rect(100, 180, 40, 20), AreaOf(Red));
    }

    [Fact]
    public void OnlyWhatChangedIsRepainted()
    {
        var (under, over) = (Box(Red, 10, 10, 20, 20), Box(Color.White, 10, 10, 20, 20));
        Show(under, over);
        Assert.Equal(Color.White.ToBytes(), PixelAt(20, 20));
        Platform.Step();
        Assert.Empty(Stage.Screen.Draw());

        over.MoveToSiblingIndex(0);
        Assert.Equal(Red.ToBytes(), PixelAt(20, 20));

        under.Position = new Vector2(0, 100);
        over.Active = false;
        // An area may hold one box of 20 x 20 = 400 pixels with a margin of up to 5 on each side,
        // 30 x 30 = 900. One area around the old and the new place of the moved box would be far
        // larger.
        Assert.All(Stage.Screen.Draw(), area => Assert.InRange(area.Width * area.Height, 400, 900));
        Assert.Equal(new Rect(10, 110, 20, 20), AreaOf(Red));
        Assert.True(AreaOf(Color.White).IsEmpty);
    }

    [Theory]
    [InlineData("1.234 quattuorquinquagintillion", false, 120, 30)]
    [InlineData("1.234 quattuorquinquagintillion", true, 60, 200)]
    [InlineData("<b>Ångström</b> gjpqy jumps over\r\nmany\n\nmore lines than there is room for", true, 100, 40)]
    [InlineData("Wg", false, 100, 12)]
    public void ALabelNeverSpillsAndIsNeverCut(string text, bool wraps, float width, float height)
    {
        var box = new Rect(40, 40, width, height);
        // The red mark ends the text, so finding any reddish pixel proves that the end was not cut
        // off. Shrunken strokes may blend with the ground, hence the loose test for red below.
        Show(new Label { Text = text + "<color=#ff0000>#</color>", Wraps = wraps, FontSize = 30, Color = Color.White, X = Extent.Left(40, width), Y = Extent.Top(40, height) });

        var ground = PixelAt(0, 0);
        Assert.True(box.Inflate(1).Contains(AreaWhere(pixel => pixel != ground)));
        Assert.False(AreaWhere(pixel => pixel.R > pixel.B + 30).IsEmpty);
    }

    [Fact]
    public void ALongLineNarrowsBeforeItShrinksAndWrapsIfItMay()
    {
        // The width measured without constraint sets the scale for the rest: at 70% the letters
        // keep their height and only get narrower, at 30% they get lower too. With wrapping
        // allowed, 70% gives the same picture as a line break in place of the space.
        var free = Ink("HHH HHH");
        var narrowed = Ink("HHH HHH", width: 0.7f * free.Width);
        Assert.Equal(free.Height, narrowed.Height);
        Assert.True(Ink("HHH HHH", width: 0.3f * free.Width).Height < free.Height);
        Assert.Equal(Ink("HHH\nHHH", width: 0.7f * free.Width), Ink("HHH HHH", width: 0.7f * free.Width, wraps: true));
    }

    [Fact]
    public void FrenchDigitGroupsArePartedByAGapAndStayOnOneLine()
    {
        Assert.Equal(Ink("1 1").Width, Ink("1\u202f1").Width, tolerance: 1f);
        Assert.Equal(Ink("1\u202f234\u202f567", width: 90), Ink("1\u202f234\u202f567", width: 90, wraps: true));
    }

    /// <summary>
    /// Pictures are compared, not strings, because a culture's marks may be missing from the
    /// typeface and be drawn as similar ones. The third column holds text that must look the same.
    /// </summary>
    [Theory]
    [InlineData("ar-SA", 8640, "8,640.00")]
    [InlineData("fa-IR", 8640, "8,640.00")]
    [InlineData("ar-EG", 1, "1.00")]
    [InlineData("ar-SA", -1234.5, "-1,234.500")]
    [InlineData("ps-AF", -5, "-5.000")]
    [InlineData("ckb-IQ", -0.011, "-0.011")]
    [InlineData("fa-IR", -5, "\u22125.000")]
    [InlineData("fr-FR", 8640, "8\u00a0640,00")]
    public void AnAmountIsDrawnWithTheMarksOfItsCultureOrWithLikeOnesThatTheTypefaceHas(string culture, double amount, string drawn)
    {
        UseCulture(culture);
        string text = NumberUtility.Convert(amount, "illions", 1e6);
        Assert.Equal(Drawing(drawn), Drawing(text));
    }

    [Fact]
    public void TagsStyleTheTextBetweenThemAndAnythingElseIsText()
    {
        // Empty tags and a colour equal to the label's own must leave no trace. An unknown tag and
        // a lone bracket are drawn as they stand and so widen the ink.
        var plain = Ink("mmm");
        Assert.Equal(plain, Ink("<b></b>m<color=#ffffff>m</color>m"));
        Assert.True(Ink("<b>iiiiiiii</b>").Width > Ink("iiiiiiii").Width);
        Assert.True(Ink("<i>mmm").Width > plain.Width + 20);
        Assert.True(Ink("mmm<").Width > plain.Width + 5);

        Show(new Label { Text = "H<color=#ff0000>H</color>H", FontSize = 40, Color = Color.White });
        var (red, white) = (AreaOf(Red), AreaOf(Color.White));
        Assert.InRange(red.Width, 15, white.Width / 3);
        // The red letter is the middle one of three, so both boxes share their centre only if the
        // tags take up no room.
        Assert.Equal(white.Center.X, red.Center.X, tolerance: 1f);
    }

    [Theory]
    [InlineData(Alignment.Left, 0)]
    [InlineData(Alignment.Center, 0.5f)]
    [InlineData(Alignment.Right, 1)]
    public void ALabelIsAlignedAcrossAndCentredInHeight(Alignment alignment, float share)
    {
        var ink = Ink("HH", alignment: alignment);
        // The share is the part of the free width left of the text: none, half or all of it. The
        // label is as high as the stage, so its middle is at 200.
        Assert.Equal(share * (200 - ink.Width), ink.X, tolerance: 3f);
        Assert.Equal(200, ink.Center.Y, tolerance: 1f);
    }

    /// <summary>How wide a text alone on the stage is, plain above and bold below, and what it looks like.</summary>
    private (float Width, string Look) Drawing(string text)
    {
        var label = new Label { Text = $"{text}\n<b>{text}</b>", Color = Color.White };
        Show(label);
        Stage.Screen.Draw();
        // The hash covers the whole screen, so a single differing pixel tells two drawings apart.
        var drawing = (label.TextWidth, Convert.ToHexString(SHA256.HashData(Stage.Screen.Pixels)));
        label.Destroy();
        return drawing;
    }

    /// <summary>Where a label alone on the stage leaves its mark.</summary>
    private Rect Ink(string text, float width = 200, bool wraps = false, Alignment alignment = Alignment.Left)
    {
        var label = new Label { Text = text, Color = Color.White, Wraps = wraps, Alignment = alignment, X = Extent.Left(0, width) };
        Show(label);
        // Takes only the brighter pixels, so that faint edges of the letters don't widen the box.
        var ink = AreaWhere(pixel => pixel.R > 128);
        label.Destroy();
        return ink;
    }
}
