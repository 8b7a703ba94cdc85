/*
 * Lets the player edit a label at its end. Engine.Input.Focus holds whichever node has the
 * keyboard, and the attached Watcher claims or releases it on a press. Typing and Backspace only
 * change Text, and the inherited Layout follows when next read. Appearance and Draw each work out
 * the caret from the same clock and extent, so a change to one has to be made in the other.
 */
using System.Globalization;

namespace Zulidance.Platform;

/// <summary>A label that the player can type into. A press on it takes the keyboard; one elsewhere gives it up.</summary>
public sealed class TextField : Label
{
    public TextField(float fontSize)
        : base("", fontSize)
    {
        Hit = HitShape.Box;
        Attach(new Watcher(this));
    }

    public int CharacterLimit { get; set; } = int.MaxValue;
    public bool HasFocus => Engine.Input.Focus == this;

    public void Focus() => Engine.Input.Focus = this;

    public void Blur()
    {
        if (HasFocus)
            Engine.Input.Focus = null;
    }

    /// <summary>
    /// The limit counts UTF-16 units: an emoji of two units is skipped whole when one is left,
    /// while a shorter character after it may still fit.
    /// </summary>
    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= CharacterLimit)
                Text += rune;
    }

    /// <summary>
    /// Backspace removes a whole text element, so an "e" with a combining accent goes in one press.
    /// </summary>
    internal void HandleKey(string name)
    {
        if (name is Input.Escape or Input.Enter)
            Blur();
        else if (name == Input.Backspace && Text != "")
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    protected internal override LookKind Appearance(ref HashCode look, ref SKRect ink)
    {
        var text = base.Appearance(ref look, ref ink);
        // Shown for the first 0.6 of each second. It goes into the look because blinking changes
        // the picture while the text stays the same.
        var caret = HasFocus && Engine.Time.Unscaled % 1 <= 0.6f;
        look.Add(caret);
        if (!caret)
            return text;
        var extent = Layout.Extent;
        // Covers the line that Draw adds 6 beside the text, with 4 to spare above it: at size 40
        // the caret reaches 44 up from the bottom and this area 48.
        var around = SKRect.Inflate(extent, 12, 0) with { Top = extent.Bottom - Layout.FontSize * 1.1f - 4 };
        ink = text == LookKind.Nothing ? around : SKRect.Union(ink, around);
        return LookKind.Known;
    }

    protected internal override void Draw(in DrawContext context)
    {
        base.Draw(context);
        if (!HasFocus || Engine.Time.Unscaled % 1 > 0.6f)
            return;
        var extent = Layout.Extent;
        var x = Bidi.IsRightToLeft(Text, Fonts.Language) ? extent.Left - 6 : extent.Right + 6;
        context.Canvas.DrawLine(
            x,
            extent.Bottom - Layout.FontSize * 1.1f,
            x,
            extent.Bottom - 6,
            context.Stroke(Color, 4)
        );
    }

    sealed class Watcher(TextField field) : Component
    {
        protected internal override void OnFrame()
        {
            if (!Engine.Input.Pressed)
                return;
            if (Engine.World.Pick(Engine.Input.Pointer).Node == field)
                field.Focus();
            else
                field.Blur();
        }

        /// <summary>
        /// A disabled field no longer sees presses, so it has to give up the keyboard here.
        /// </summary>
        protected override void OnDisabled() => field.Blur();
    }
}
