using System.Numerics;
using Furrow.Engine.Controls;
using Furrow.Engine.Drawing;

namespace Furrow.Engine.Interface;

/// <summary>
/// A line that the player types, through an IME if need be. While it has the focus, keys are not game keys.
/// </summary>
public sealed class TextField : Visual
{
    private const float Padding = 16;

    // Heights in font sizes, from the middle of the line down.
    private const float HalfLine = 0.6f;
    private const float UnderlineTop = 0.53f;

    /// <summary>For how many frames of each second the blinking caret shows.</summary>
    private const int CaretFrames = 36;

    private static readonly Rgba SelectionColor = new(0.95f, 0.71f, 0.2f, 0.5f);
    private static TextField? focused;

    private readonly TextEditor editor = new();

    /// <summary>Where each character boundary was last painted, for placing the caret with the pointer.</summary>
    private readonly List<(int Index, float X)> stops = [];
    private string composition = "";
    private float scroll;
    private Box? announcedCaret;

    public TextField() => Color = Rgba.Black;

    /// <summary>The field that has the keyboard. Hiding a field takes it away.</summary>
    public static TextField? Focused
    {
        get
        {
            if (focused is { Object.IsLive: false }) focused.Blur();
            return focused;
        }
    }

    public string Text
    {
        get => editor.Text;
        set => editor.Replace(value);
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 100;

    public float FontSize { get; set; } = 30;

    internal bool IsComposing => composition.Length > 0;

    internal override PointerRole PointerRoles => PointerRole.Both;

    /// <summary>Half the width that text may take.</summary>
    private float Half => Object.Size.X / 2 - Padding;

    public void Focus()
    {
        if (focused == this) return;
        focused?.Blur();
        focused = this;
        Announce(Object.WorldBox().Transform(View.FromWorld));
    }

    public void Blur()
    {
        if (focused != this) return;
        (focused, composition) = (null, "");
        Announce(null);
    }

    protected internal override void OnPress()
    {
        Focus();
        // The IME's unfinished text stands at the caret, and must not be carried off to another place.
        if (IsComposing) return;
        float x = Object.ToLocal(Pointer.Position).X * View.PixelsPerUnit;
        int nearest = stops.Count == 0 ? Text.Length : stops.MinBy(stop => Math.Abs(stop.X - x)).Index;
        editor.PlaceCaret(nearest, Input.IsHeld(Key.Shift));
    }

    protected internal override void OnRemoved() => Blur();

    internal void Take(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Composition unfinished:
                composition = unfinished.Value;
                break;
            case InputEvent.Text text:
                composition = "";
                editor.Insert(text.Value, MaxLength);
                break;
            case InputEvent.Stroke stroke:
                editor.Press(stroke.Key, MaxLength);
                break;
        }
    }

    internal override void Paint(IPainter painter, in Matrix3x2 toView, in Ink ink)
    {
        var color = Color * ink.Tint;
        string shown = Text.Insert(editor.Caret, composition);
        float toCaret = Width(painter, shown.AsSpan(0, editor.Caret + composition.Length));
        float overflow = Math.Max(0, Width(painter, shown) - 2 * Half);
        scroll = Math.Clamp(Math.Min(scroll, overflow), toCaret - 2 * Half, toCaret);

        if (focused == this) PaintMarks(painter, toCaret - scroll - Half, toView, color);
        if (shown.Length > 0) PaintLine(painter, shown, toView, color);
        else PaintLine(painter, Placeholder, toView, color with { A = color.A * 0.4f });
    }

    /// <summary>The caret, and either the line under a composition or the selection.</summary>
    private void PaintMarks(IPainter painter, float caretX, in Matrix3x2 toView, Rgba color)
    {
        float XOf(int index) => Math.Clamp(Width(painter, Text.AsSpan(0, index)) - scroll - Half, -Half, Half);

        var (start, end) = (editor.Selection.Start.Value, editor.Selection.End.Value);
        if (IsComposing) painter.Fill(Band(XOf(editor.Caret), caretX, UnderlineTop), toView, color);
        else if (start < end) painter.Fill(Band(XOf(start), XOf(end)), toView, SelectionColor);

        var caret = Band(caretX - 1, caretX + 1.5f);
        if (Clock.Frames % Clock.FramesPerSecond < CaretFrames) painter.Fill(caret, toView, color);
        Announce(caret.Transform(toView));
    }

    private void PaintLine(IPainter painter, string text, in Matrix3x2 toView, Rgba color)
    {
        stops.Clear();
        float x = -Half - scroll;
        int index = 0;
        foreach (var character in text.EnumerateRunes())
        {
            stops.Add((index, x));
            float advance = painter.Advance(character) * FontSize;
            bool inSight = x >= -Half - 1 && x + advance <= Half + 1;
            if (inSight) painter.Glyph(character, new Vector2(x, 0), FontSize, halo: false, toView, color);
            x += advance;
            index += character.Utf16SequenceLength;
        }
        stops.Add((index, x));
    }

    private Box Band(float left, float right, float top = -HalfLine) =>
        new(new Vector2(left, top * FontSize), new Vector2(right, HalfLine * FontSize));

    private float Width(IPainter painter, ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (var character in text.EnumerateRunes()) width += painter.Advance(character) * FontSize;
        return width;
    }

    private void Announce(Box? caret)
    {
        if (caret != announcedCaret) Stage.Host.SetTextInput(announcedCaret = caret);
    }
}
