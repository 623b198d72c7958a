namespace Kestovan.Content;

public static partial class Kit
{
    private const float LargeButtonHeight = 180;
    private const float SmallButtonHeight = 110;

    /// <summary>The height of a button's face above its lip, as a share of the whole.</summary>
    private const float FaceLevel = 0.565f;

    /// <summary>Makes any picture a button that answers a press.</summary>
    public static Node Tappable(this Node node) => node.Solid().With(new Button(), new PressSqueeze());

    /// <summary>Counts the node's position from the middle of its button's face.</summary>
    public static Node OnFace(this Node node) => node.Anchored(0.5f, FaceLevel);

    /// <summary>A chunky button with nothing on it.</summary>
    public static Node BlankButton(string name, Hue hue, float width, float height) => (height < 130
        ? Stretch(name, ButtonArt.Small(hue), width, height, height / SmallButtonHeight)
        : Stretch(name, ButtonArt.Large(hue), width, height, height / LargeButtonHeight)).Tappable();

    public static Node TextButton(string name, string text, Hue hue, float width = 480, float height = 180, string textName = "Text") =>
        BlankButton(name, hue, width, height).With(ButtonLabel(textName, text, hue, width - height * 0.45f, height));

    /// <summary>A button with a picture left of its text: a price beside a coin, say.</summary>
    public static Node PictureButton(
        string name, string sprite, string text, Hue hue, float width = 480, float height = 180,
        string textName = "Text", string pictureName = "Picture")
    {
        var (margin, side) = (height * 0.22f, height * 0.56f);
        return BlankButton(name, hue, width, height).With(
            Picture(pictureName, sprite, side).OnFace().At(margin + (side - width) / 2, 0),
            ButtonLabel(textName, text, hue, width - side - 2.4f * margin, height).At(side / 2, 0));
    }

    /// <summary>A button that costs a rewarded video.</summary>
    public static Node VideoButton(
        string name, string text, Hue? hue = null, float width = 480, float height = 180,
        string textName = "Text", string markName = "VideoMark") =>
        PictureButton(name, KitArt.Video, text, hue ?? Palette.Yellow, width, height, textName, markName);

    /// <summary>A square button with a white symbol, and with a caption under it if one is given.</summary>
    public static Node IconButton(string name, Glyph glyph, Hue hue, float size = 140, string? caption = null, string iconName = "Icon")
    {
        var button = SquareButton(name, hue, size).With(Icon(glyph, size * 0.72f, iconName).OnFace());
        return caption is null ? button : button.Captioned(caption);
    }

    /// <summary>A square button with nothing on it; <paramref name="size"/> is that of its face.</summary>
    public static Node SquareButton(string name, Hue hue, float size = 140) =>
        Stretch(name, ButtonArt.Square(hue), size * 1.1f, size * 1.1875f).Tappable();

    public static Node RoundButton(string name, Glyph glyph, Hue hue, float size = 110) =>
        Stretch(name, ButtonArt.Round(hue), size * 1.133f, size * 1.217f).Tappable().With(Icon(glyph, size * 0.72f).OnFace());

    /// <summary>The cross in the top right corner of its parent, a dialog.</summary>
    public static Node CloseButton(string name = "m_btnClose") => RoundButton(name, Icons.Close, Palette.Red).Anchored(1, 1).At(-44, -44);

    /// <summary>A tab; its screen shows the chosen one by changing the sprite.</summary>
    public static Node Tab(string name, string text, float width, string sprite = PanelArt.TabOff) =>
        Stretch(name, sprite, width, 124).Tappable().With(Label("Text", text, 46, width - 56).OnFace());

    /// <summary>A switch at the right end of a row 720 wide, with a symbol and words to its left. Place it with <c>AtRow</c>.</summary>
    public static Node SwitchRow(string name, string text, Glyph glyph) =>
        Picture(name, "Settings_Btn_On", 220, 110).Solid().With(new Button()).With(
            Picture("Disc", ButtonArt.Round(Palette.Blue), 116, 124).At(-546, -4).With(Icon(glyph, 76).OnFace()),
            Heading("Text", text, 56, 330).AlignedLeft().At(-300, 0));

    /// <summary>Centres a <see cref="SwitchRow"/> at a height.</summary>
    public static Node AtRow(this Node row, float y) => row.At(246, y);

    public static Node Captioned(this Node button, string caption) =>
        button.With(Label("Caption", caption, 38, 210).Anchored(0.5f, 0).At(0, -20));

    private static Node ButtonLabel(string name, string text, Hue hue, float width, float buttonHeight) =>
        Label(name, text, MathF.Max(buttonHeight * 0.41f, buttonHeight - 112), width, hue.Dark).OnFace().Sized(width, buttonHeight * 0.7f);
}
