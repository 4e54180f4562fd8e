/*
 * Builds ready-dressed controls from the kit's plates, labels and button faces; the caller places
 * them and listens to them. The toggles and the dropdown make their face first and then go through
 * Buttons.Wearing, which takes the control's size from that face. A toggle's look is redrawn by
 * its Display callback, apart from the caller's Changed.
 */
namespace Lumo.Game;

/// <summary>The controls of the parents' screens.</summary>
public static class Controls
{
    /// <summary>A pill whose knob slides right and which turns green when on.</summary>
    public static Toggle Switch(string name, bool isOn = false, Action<bool>? changed = null)
    {
        // At 30 from the middle the 60 wide knob reaches 60 of the track's half width of 66,
        // leaving 6 at the end. Travel must follow if either size changes.
        const float Width = 132, Height = 72, Travel = 30;
        var knob = Plate.Disc(Palette.Cream, 60).Shown("Knob", 60).At(isOn ? Travel : -Travel, 2);
        var track = Plate.Pill(Palette.Mist, Width, Height).Shown("Face", Width, Height).With(knob);
        return new Toggle { IsOn = isOn, Changed = changed, Display = Show }.Wearing(name, track);

        void Show(bool on)
        {
            track.Sprite = Plate.Pill(on ? Palette.Green : Palette.Mist, Width, Height);
            // Ends a slide still under way, so that two quick taps do not leave two tweens pulling
            // the knob opposite ways.
            knob.Object.KillTweens();
            // Unscaled, so the knob still slides while game time is stopped.
            knob.Object.TweenAnchoredX(on ? Travel : -Travel, 0.15f).Unscaled();
        }
    }

    /// <summary>A round button that shows one glyph in colour when on and the other in grey when off.</summary>
    public static Toggle RoundToggle(string name, string onGlyph, string offGlyph, Color color, bool isOn = false, float size = Buttons.Size)
    {
        var face = Buttons.RoundFace(Art.Glyph(onGlyph), color, size);
        var toggle = new Toggle { IsOn = isOn }.Wearing(name, face);
        // Set only after Wearing, because Icon looks up Face/Icon beneath the toggle's own object.
        toggle.Display = on =>
        {
            face.Get<Image>()!.Sprite = Plate.Disc(on ? color : Palette.Mist.Darker(), size);
            toggle.Icon().Sprite = Art.Glyph(on ? onGlyph : offGlyph);
        };
        return toggle;
    }

    public static Slider Slider(string name, float width, Color color)
    {
        var fill = new Image(Plate.Flat(10)) { Color = color }.On("Fill").Stretched();
        // The insets of 22 above and below leave 20 of the control's 64, while the width follows
        // the control.
        var track = Plate.Flat(10).Shown("Track", width, 20).Tinted(Palette.Mist).Stretched(0, 22, 0, 22).With(fill);
        var handle = Plate.Disc(color, 48).Shown("Handle", 48);
        // The empty image covers the full 64, so a finger need not hit the thin track. The handle
        // comes last to lie on top.
        return new Slider { Fill = fill.Object, Handle = handle.Object }.On(name).Sized(width, 64).With(new Image(), track, handle);
    }

    public static TextInput TextBox(string name, string hint, float width, float height = 72, bool multiLine = false)
    {
        // Both texts come from Line, so the hint sits exactly where the typed text will.
        var (label, placeholder) = (Line("Label", ""), Line("Hint", hint).Tinted(Palette.Ink.WithAlpha(0.45f)));
        // The paper's inset of 4 leaves a grey border; its 18 is the outer plate's 22 less that 4.
        return new TextInput { Label = label, Placeholder = placeholder, MultiLine = multiLine }.On(name).Sized(width, height).With(
            new Image(Plate.Flat(22)) { Color = Palette.Mist }, new Image(Plate.Flat(18)).On("Paper").Stretched(4), placeholder, label);

        Text Line(string lineName, string text)
        {
            var line = Label.Body(lineName, text, 30).Stretched(22, 12, 22, 12);
            line.Alignment = multiLine ? Anchor.TopLeft : Anchor.Left;
            return line;
        }
    }

    public static Dropdown Dropdown(string name, float width, params IEnumerable<string> options)
    {
        const float Height = 76;
        var face = Label.Banner("Face", "", Palette.Blue, width, Height, out var caption);
        // Narrowed and moved left to clear the arrow: the caption ends 66 from the right edge, and
        // the arrow begins at 56.
        caption.Sized(width - 96, 52).At(-18, Plate.Lift(Height));
        face.Add(Art.Glyph("down").Shown("Icon", 32).At(Anchor.Right, -40, Plate.Lift(Height)));
        var dropdown = new Dropdown
        {
            Caption = caption,
            OptionTemplate = (text, isChosen) => Buttons.Pill(text, text, isChosen ? Palette.Green : Palette.Purple, width: width, height: Height),
        }.Wearing(name, face);
        dropdown.Options.AddRange(options);
        return dropdown;
    }

    /// <summary>A clipped list that scrolls one way and grows with what is added to its <see cref="ScrollView.Content"/>.</summary>
    /// <param name="swooshes">Whether the end of a drag is heard.</param>
    public static ScrollView List(string name, LayoutGroup layout, bool horizontal, bool swooshes = false)
    {
        // The pivot lies at the starting edge, so added items extend the content right or down and
        // the first stays put.
        var content = layout.On("Content").Pivoted(horizontal ? Anchor.Left : Anchor.Top).Object;
        (content.AnchorMin, content.AnchorMax) = horizontal ? (Anchor.BottomLeft, Anchor.TopLeft) : (Anchor.TopLeft, Anchor.TopRight);
        // Fits only the scrolling axis; the anchors stretch the other across the list.
        content.Add(new SizeFitter { FitsWidth = horizontal, FitsHeight = !horizontal });
        var list = swooshes ? new ScrollBarParent { Content = content } : new ScrollView { Content = content };
        (list.Horizontal, list.Vertical) = (horizontal, !horizontal);
        // No size is set here, so the caller must give one. The image lets a drag begin between
        // items.
        return list.On(name).With(new Image(), new Mask(), content);
    }
}
